/*
 * Draws the singer from shared limbs and garments plus his own belly, lyre and head. The lyre is
 * held by the "Offhand" arm, while the "Weapon" arm is given nothing to hold. The cape is listed
 * first, behind the rest. Singing takes the mood and picks eyes, mouth size and brow tilt by it.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The singer who heals: round as a pot, in green, with a long feather in his cap and a golden lyre.</summary>
internal sealed class Skald() : FigureArt(scale: 0.46)
{
    /// <summary>
    /// The feather's root at (44, -318) is 66 above the head's origin, close to the red jewel that
    /// Singing draws at (50, -58). Being listed before the head, it is covered there by cap and
    /// jewel.
    /// </summary>
    protected override void Declare() => Rig(
    [
        Limb("Cape", Garments.Cape(Gold).At(0, 112, 0.92).Inked(), (0, -190), "Body"),
        .. Legs(Red, spread: 32, cuff: Fur),
        Torso(Belly()),
        Limb("Crest", Creatures.Feather(Fur, Green).Scaled(1.2, 1.5).Inked(), (44, -318), "Head", turn: 38),
        Head(Singing, (0, -252)),
        .. Arm(new(Limbs.Arm(sleeve: Bone), (76, -170), -26) { Held = Lyre(), Tilt = 12 }, "Offhand"),
        .. Arm(new(Limbs.Arm(sleeve: Bone), (-80, -168), 30), "Weapon"),
    ]);

    private static Drawing Belly()
    {
        var stripes = Stroke("M-50-130Q-80-50-56 30M0-130V30M50-130Q80-50 56 30", Bone.Base, 17, 0.9)
            + Fill("M-100-140H100V-100Q0-60-100-100Z", Leaf.Line, 0.35);
        return Cel(Symmetric("M0-132C40-132 66-120 78-90C100-50 98 0 70 16Q36 30 0 30"), Leaf, 15, stripes) + Garments.Belt(-14, 88);
    }

    /// <summary>
    /// Stroking the strings at 5 in black and again at 2 in white leaves a dark edge of 1.5 on
    /// either side; both paths must stay the same.
    /// </summary>
    private static Drawing Lyre() => Layers(
        Fill("M-34-140H34L28-30H-28Z", Green.Light, 0.45),
        Stroke("M-20-140V-30M-7-140V-30M7-140V-30M20-140V-30", Ink, 5) + Stroke("M-20-140V-30M-7-140V-30M7-140V-30M20-140V-30", White, 2),
        Rod("M-46-136H46", Wood, 9),
        Cel(Symmetric("M0-44C26-44 40-62 36-90C32-116 26-140 40-160C52-174 72-164 66-146Q56-154 52-142C50-124 64-100 62-70C60-30 34-6 0-6"), Gold, 7),
        Cel(Circle(0, -30, 9), Green, 3, line: 3));

    /// <summary>
    /// Calm has open eyes and a small mouth; Roar closes the eyes to arcs, and the remaining mood
    /// winces, both with the larger mouth. The band's rivets follow its curve through x * x / 600,
    /// so x -54 sits at y -52.1 and x 14 at -56.7. The jewel takes the place at x 50, where a
    /// further rivet would come.
    /// </summary>
    private static Drawing Singing(Mood mood) => Layers(
        Cel(Tufts("-74-50 74-50 88-10 88 30 66 50 -66 50 -88 30 -88-10", 0.2), Wood, 9),
        Face(ears: false),
        mood switch
        {
            Mood.Calm => Eyes(30, -4, iris: "#2fa85e", scale: 0.95, lid: 4, look: 3),
            Mood.Roar => Taper(Both("M12 2Q30-18 50 2"), Ink, 7),
            _ => WincingEyes(),
        },
        Cel("M-18 58Q0 66 18 58Q18 88-4 102Q0 86-18 58Z", Wood, 5),
        mood == Mood.Calm ? Mouth(Ellipse(0, 50, 13, 12), "M-40 30H40V44H-40Z", 64) : Mouth(Ellipse(0, 58, 21, 26), "M-40 30H40V46H-40Z", 78),
        CelPair("M0 26C-18 18-34 36-52 30C-62 26-62 16-56 10C-80 12-80 48-48 50C-28 50-10 44 0 36Z", Wood, 4),
        Nose(1.05, 16),
        Cel("M-80-46C-126-56-118-104-60-118C-10-132 74-122 88-80Q92-58 78-46Z", Leaf, 13, Taper("M-88-76Q-60-70-30-84M-10-112Q0-96-4-78", Leaf.Shade, 6)),
        Cel("M-78-58Q0-80 78-58L78-36Q0-58-78-36Z", Gold, 4, Each([-54.0, -20, 14], x => Rivet(x, -57 + x * x / 600, 3.5, Red))),
        Cel(Circle(50, -58, 15), Red, 5, Fill(Circle(46, -63, 4), White)),
        Brows(Wood, mood == Mood.Calm ? 10 : -12, -27));
}
