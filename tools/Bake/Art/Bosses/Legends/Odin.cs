/*
 * Draws Odin as a rig of jointed pieces and adds the sprite of his shot. Declare lists the pieces
 * from back to front, and each can name the piece it hangs from, which may come further down the
 * list. Limb drawings are laid out around their own joint, Part drawings in the coordinates of the
 * whole figure, so a Part's point is only its pivot. Crowned is handed over as a method, because
 * Head calls it once for each mood.
 */
using static BrindleDash.Bake.Art.Faces;
using static BrindleDash.Bake.Art.Panoply;

namespace BrindleDash.Bake.Art;

/// <summary>The Allfather: one burning eye, a crown of horns before a wheel of runes, and the spear that never misses.</summary>
internal sealed class Odin() : LegendArt(nameof(Odin), scale: 0.84)
{
    private static readonly Material Night = new("#6f8cf0", "#3a4cb8", "#28307e", "#141544");
    /// <summary>
    /// The sign of X decides which arm this is. Arm uses the names ArmLeft and ForearmLeft only for
    /// X below 0, and the weapon hangs from ForearmLeft.
    /// </summary>
    private static readonly Point Left = (-124, -300);
    private static readonly Point Right = (124, -300);

    protected override void Declare()
    {
        // Turns add up from parent to child. The left arm gives 28 + 40, and the weapon's -70
        // leaves the spear at -2, almost upright. The right arm gives -36 - 66, which the 102 of
        // Offhand cancels, so the storm sits straight above the fist.
        Rig(
        [
            Limb("Halo", RuneWheel(), (0, -416), "Body"),
            Part("Cape", Bold(Cloak()), (0, -330), "Body"),
            .. Legs(flip => Limbs.Leg(Night, flip, Fur, Iron) + Greave(Gold), spread: 60),
            Part("Body", Bold(Armour()), Waist),
            .. Arm(Left, UpperArm(Iron, Garments.Mail(Iron, (-60, 0, 120, 100))), Forearm(Night, Gold, Steel), raise: 28, bend: 40),
            .. Arm(Right, UpperArm(Iron, Garments.Mail(Iron, (-60, 0, 120, 100))), Forearm(Night, Gold, Steel), raise: 36, bend: 66),
            Part("Mantle", Bold(Mantle()), (0, -300), "Body"),
            Part("Crest", LongBeard().Inked(), (0, -320), "Head"),
            Head(Crowned, (0, -404), 1.3),
            Limb("Weapon", Spear().Inked() + Fist().Inked(11), Left + Reach, "ForearmLeft", turn: -70),
            Limb("Offhand", Fist().Flipped().Inked(), Right + Reach, "ForearmRight", turn: 102),
            Limb("Charm", Storm(), Right + Reach + (6, -78), "Offhand"),
            Marker("Muzzle", (0, -170)),
        ]);
        Sprite("Shot", Missile(Cel(Star(0, 0, 35, 24, 8), Glowing, 5, Fill(Magic.Bolt.At(0, 0, 0.56), Hex.Base), 0), 35));
    }

    /// <summary>
    /// Three strokes share the radius 198 with widths 60, 46 and 30, which leaves 8 of gold and 7
    /// of ink on either side of the blue. The spikes start at 218, under the ink that reaches 228,
    /// so no gap shows at their feet.
    /// </summary>
    private static Drawing RuneWheel() => Layers(
        Glow(0, 0, 262, "#7fd8ff", 0.85, core: 0.7),
        Ornaments.Rays(230, 16, White),
        Cel("M-15-218L0-254L15-218Z", Gold, 3).Around(16).Inked(9),
        Stroke(Circle(0, 0, 198), Ink, 60),
        Strap(Circle(0, 0, 198), Gold, 46),
        Strap(Circle(0, 0, 198), Blue, 30),
        Stroke(Futhark.Ring(198, 32, 0.56), White, 4.5));

    private static Drawing Cloak() => Cel(
        "M-110-340C-170-270-184-140-222-40Q-186-14-150-30Q-110-2-64-22Q0-2 64-22Q110-2 150-30Q190-12 230-46C186-140 170-270 110-340Z",
        Red,
        18,
        Layers(
            Fill("M-100-300L-150 0H150L100-300Z", Red.Line, 0.7),
            Taper("M-156-200Q-164-110-186-44M156-200Q166-110 190-46", Red.Shade, 12),
            Strap("M-226-50Q-186-22-150-38Q-110-10-64-30Q0-10 64-30Q110-10 150-38Q190-20 234-56", Gold, 12)),
        line: 5);

    private static Drawing Armour()
    {
        // The plait has to follow the curve of the strap. Both pass through (-130, -96), (0, -73)
        // and (130, -96), so a change to one path needs the same change in the other.
        var hem = Strap("M-130-96Q0-50 130-96", Gold, 22)
            + Plait(6, (along, across) => (-130 + 260 * along, -96 + 92 * along * (1 - along) + across * 6), Gold.Light, Gold.Line, 3);
        // The mail ends at -300 + 140 = -160, the lower edge of the torso, and the belt then
        // covers the join with the skirt.
        return Layers(
            Cel(
                Symmetric("M0-190H96Q116-140 124-84Q60-58 0-58"),
                Night,
                16,
                hem + Taper("M-70-150Q-80-126-80-104M70-150Q80-126 80-104", Night.Line, 6),
                line: 5),
            Cel(
                Symmetric("M0-350C60-350 116-340 124-290C128-240 106-200 100-160H0"),
                Steel,
                20,
                Garments.Mail(Iron with { Light = Steel.Shade }, (-130, -300, 260, 140)),
                line: 5),
            Garments.Belt(0, 72).At(0, -160, 1.5));
    }

    private static Drawing Mantle() => Layers(
        Each([-78.0, -58, -38], turn => Creatures.Feather(Night with { Base = Night.Shade, Shade = Night.Line }, Night).At(-96, -322, 1.12, turn)).Paired(),
        Pauldron(Gold, Steel).At(-126, -312, 1.05).Paired());

    /// <summary>
    /// Hangs from the head but has a pivot of its own. Its top at -340 lies behind the tufts of the
    /// face, which reach down to -404 + 70 * 1.3 = -313.
    /// </summary>
    private static Drawing LongBeard() => Layers(
        Braid(Fur, 3).At(-84, -300, 1.2, 4).Paired(),
        Cel(
            Symmetric("M0-340H70C92-290 80-244 58-214L52-238C48-196 24-160 0-140"),
            Fur,
            14,
            Taper("M-34-262Q-32-216-14-180M34-262Q32-216 14-180M0-246V-176", Fur.Shade, 7),
            line: 5));

    /// <summary>
    /// The patch is laid over the eyes, so it also hides one of the two wincing eyes. Hit shares
    /// its open mouth with Roar, and only Roar adds the sparkle.
    /// </summary>
    private static Drawing Crowned(Mood mood) => Layers(
        Cel(Tufts("0-70 70-56 92-14 100 30 92 66 0 70 -92 66 -100 30 -92-14 -70-56", 0.24), Fur, 9),
        Face(ears: false),
        mood == Mood.Hit ? WincingEyes() : Glow(30, -4, 34, "#6fe4ff", 0.9) + Eye(30, -4, iris: "#19b6f0", scale: 1.05, lid: 5, white: "#e2fbff"),
        Strap("M-72 14L10-44", Dark, 4),
        Cel("M-52-16Q-30-24-10-12C-8 12-22 20-32 20C-46 18-54 4-52-16Z", Gold, 4, Knot(11, Gold.Light, Gold.Line, 2.2).At(-31, 0), line: 3.5),
        Beard(Fur, -6),
        mood == Mood.Calm ? Mouth("M-20 54Q0 42 20 54L18 62Q0 56-18 62Z", "M-40 30H40V70H-40Z", 99) : Roar(),
        Moustache(Fur).At(0, -5, 1.2),
        Nose(1.1, 16),
        Crown(),
        Brows(Fur, mood == Mood.Hit ? -14 : 22, -22).Scaled(1.15, 1.1),
        mood == Mood.Roar ? Sparkle(52, -14, 17) : null);

    private static Drawing Crown() => Layers(
        CelPair(
            "M-56-98C-104-100-112-146-74-196C-146-170-164-66-72-50Z",
            Bone,
            9,
            Strap("M-92-104L-118-70M-94-136L-140-130", Gold, 9) + Taper("M-92-158Q-104-164-116-162", Bone.Shade)),
        Garments.Helmet(Steel, horn: null),
        Cel(Symmetric("M0-170L17-122L13-92L34-130L46-86L72-112L80-52Q40-68 0-68"), Gold, 6, Taper("M-5-146Q-10-128-8-112", White, 4)),
        Jewel(Ice, 12).At(0, -74));

    /// <summary>
    /// The origin is the grip, with 396 of spear above it and 200 below.
    /// </summary>
    private static Drawing Spear() => Layers(
        Glow(0, -310, 70, "#7fd8ff", 0.7, 110),
        Rod("M0 170V-230", Gold, 15),
        Stroke("M-7 70L7 62M-7 84L7 76M-7 98L7 90M-7-70L7-78M-7-84L7-92M-7-98L7-106", Night.Base, 6),
        Cel(Symmetric("M0 156H13L0 200"), Steel, 4),
        Cel(Symmetric("M0-244Q34-238 52-268Q58-218 14-204L10-186H0"), Gold, 6),
        Cel(
            Symmetric("M0-396Q20-340 38-298L12-240H0"),
            Ice,
            0,
            Fill("M0-400H44V-230H0Z", Ice.Shade) + Stroke(Futhark.Ansuz.At(0, -300, 1.1), White, 6),
            line: 5),
        Jewel(Red, 9).At(0, -226));

    /// <summary>
    /// The glow stays outside the outline, since Inked applies only to the star and the orb. The
    /// orb's radius of 38 covers the star's inner corners at 36.
    /// </summary>
    private static Drawing Storm() => Glow(0, 0, 84, "#7fd8ff", 0.9) + Layers(
        Cel(Star(0, 0, 62, 36, 10), Ice, 0, line: 3),
        Cel(Circle(0, 0, 38), Blue, 7, Glow(0, 0, 36, Ice.Base) + Cel(Magic.Bolt.At(0, 0, 0.72), Magic.Storm, 2, line: 3))).Inked(8);
}
