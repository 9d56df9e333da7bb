/*
 * Draws the Valkyrie as a rig of jointed pieces and adds the sprites of her two kinds of shot.
 * Declare lists the pieces from back to front, starting with the wings, and joins them by name.
 * Wing builds either side from points given for the left one, and the arms reuse the shapes of
 * Panoply in a slimmer form. Helmed is called once for each mood. Both weapons are drawn around
 * the grip, so they turn about the fist.
 */
using static BrindleDash.Bake.Art.Faces;
using static BrindleDash.Bake.Art.Panoply;

namespace BrindleDash.Bake.Art;

/// <summary>The chooser of the slain, in the air on wings as wide as the road, with a sword and a bannered spear.</summary>
internal sealed class Valkyrie() : LegendArt(nameof(Valkyrie), scale: 0.81)
{
    /// <summary>
    /// Narrows the arms across only. Their length must stay at scale 1, because Arm and Reach place
    /// the elbow and the fist by the lengths in Panoply.
    /// </summary>
    private const double Slim = 0.66;

    private static readonly Point Left = (-80, -326);
    private static readonly Point Right = (80, -326);
    /// <summary>
    /// This and Wrist are points of the left wing, which Wing mirrors for the right.
    /// </summary>
    private static readonly Point WingRoot = (-50, -330);
    private static readonly Point Wrist = (-190, -480);

    protected override void Declare()
    {
        var upper = UpperArm(Skin, Strap("M-50 50Q0 62 50 50", Gold, 12)).Scaled(Slim, 1);
        var fore = Forearm(Skin, Steel, Gold).Scaled(Slim, 1);
        var fist = Fist().Scaled(0.76);
        // The legs hang from Body instead of coming from Legs, which names no parent, so they move
        // with her in the air. Turns add up along an arm: 30 + 34 - 92 tilts the sword 28 degrees
        // outwards on the left, and -30 - 34 + 76 tilts the spear 12 outwards on the right. Each
        // muzzle hangs from its weapon at the fist.
        Rig(
        [
            .. Wing("Left", 1),
            .. Wing("Right", -1),
            Part("Crest", Bold(Mane()), (0, -450), "Head"),
            Part("Cape", Bold(Train()), (0, -230), "Body"),
            Limb("LegRight", Bold(Leg()), (36, -200), "Body", turn: 6),
            Limb("LegLeft", Bold(Leg()), (-34, -176), "Body", turn: -5),
            Part("Body", Bold(Armour()), (0, -230)),
            .. Arm(Left, upper, fore, raise: 30, bend: 34),
            .. Arm(Right, upper, fore, raise: 30, bend: 34),
            Part("Mantle", Pauldron(Steel, Gold).At(-82, -334, 0.72).Paired().Inked(), (0, -330), "Body"),
            Head(Helmed, (0, -426), 1.2),
            Limb("Weapon", Sword().Inked() + fist.Inked(11), Left + Reach, "ForearmLeft", turn: -92),
            Limb("Offhand", Spear().Inked() + fist.Flipped().Inked(11), Right + Reach, "ForearmRight", turn: 76),
            Marker("MuzzleLeft", Left + Reach, "Weapon"),
            Marker("MuzzleRight", Right + Reach, "Offhand"),
        ]);
        Sprite(
            "Shot",
            Missile(Cel("M0 40C-28 22-24-14-14-36L-7-24L0-44L7-24L14-36C24-14 28 22 0 40Z", Fur, 4, Taper("M0-26V32M-14 0L0 14M14 0L0 14", Hex.Base), 0), 31));
        Sprite("SecondShot", Missile(Cel(Symmetric("M0-34H8V-22L28-30Q32 14 0 46"), Blond with { Base = White }, 6, Taper("M0-26V36", Gold.Base, 8), 0), 36));
    }

    /// <summary>The arm of a wing, and beyond its wrist the long feathers.</summary>
    private static PartArt[] Wing(string side, int sign)
    {
        // Length stretches the feather along its shaft only, so long and short ones are equally
        // wide.
        Drawing Plume(Point at, double length, double turn, Material tip) => Creatures.Feather(Fur, tip).Scaled(1.5, length).At(at, turn: turn);
        // Mirrors a joint just as Scaled(sign, 1) mirrors the drawings. Both must use the same
        // sign, or the right wing would turn about a point on the left.
        Point Sided(Point point) => (point.X * sign, point.Y);
        // Six long feathers fan from -152 to -42 degrees, and five short ones then cover their
        // roots. The first long one is stretched by 1.95, the last by 1.75.
        var pinions = Layers(
            Repeat(6, index => Plume(Wrist + (-index * 6, 10 - index * 7), 1.95 - index * 0.04, -152 + index * 22, Gold)),
            Repeat(5, index => Plume(Wrist + (-index * 5, 6 - index * 6), 1.15, -144 + index * 24, Snow)));
        var down = Repeat(4, index => Taper("M0 0Q-4 30 22 30M18-24Q16 4 40 6", Fur.Shade, 7).At(-214 + index * 30, -462 + index * 32));
        // Four more feathers stand at 0.15, 0.41, 0.67 and 0.93 of the way from root to wrist, and
        // the tufted arm is laid over their upper ends.
        var arm = Layers(
            Repeat(4, index => Plume(WingRoot.Towards(Wrist, 0.15 + index * 0.26), 1.25 + index * 0.2, -170 + index * 3, Gold)),
            Cel(Tufts("-226-516 -176-510 -126-450 -40-370 -40-300 -90-312 -134-342 -176-380 -216-416 -240-464", 0.3), Fur, 14, down, line: 5));
        // The pinions hang from the wing, so a beat of the wing carries them along while they can
        // still fold at the wrist. They come first, so the arm covers the joint.
        return
        [
            Part("Pinions" + side, Bold(pinions.Scaled(sign, 1)), Sided(Wrist), "Wing" + side),
            Part("Wing" + side, arm.Scaled(sign, 1).Inked(11), Sided(WingRoot), "Body"),
        ];
    }

    /// <summary>
    /// Drawn in the coordinates of the figure and listed before the head, which covers its middle.
    /// It follows the head but has its own pivot, unlike the braids inside Helmed.
    /// </summary>
    private static Drawing Mane() => Cel(
        Symmetric("M0-520C70-520 106-480 108-430C110-400 128-384 150-388Q144-358 118-356Q130-326 156-322Q130-292 96-308Q96-270 116-250Q50-250 0-290"),
        Ginger,
        14,
        Taper(Both("M92-430Q92-384 116-368M84-370Q92-332 124-316"), Ginger.Shade, 8),
        line: 5);

    private static Drawing Train() => Cel(
        Symmetric("M0-240H56C100-190 112-130 150-70Q112-62 92-90Q88-50 64-26Q44-70 0-84"),
        Red,
        14,
        Fill("M-50-220L-70-30H70L50-220Z", Red.Shade) + Taper(Both("M76-180Q92-130 112-90"), Red.Shade, 8),
        line: 5);

    /// <summary>
    /// Symmetrical about its middle, so one drawing does for both legs without a flip.
    /// </summary>
    private static Drawing Leg() => Layers(
        Cel("M-28-10Q0-26 28-10L22 76H-22Z", Skin, 9),
        Cel("M-25 66H25C28 96 16 116 17 130Q22 152 0 176Q-22 152-17 130C-16 116-28 96-25 66Z", Steel, 9, Strap("M-24 132Q0 144 24 132", Gold, 7)),
        Cel(Symmetric("M0 44L16 56L32 46Q32 80 0 92"), Gold, 5));

    private static Drawing Armour()
    {
        var tasset = Cel(Symmetric("M0 0H19L22 68L0 88"), Steel, 7, Strap("M-24 64L0 83L24 64", Gold, 7) + Rivet(0, 48, 4));
        // The outer plates come first and the middle one last, so each overlaps its outer
        // neighbour. Place 2 gives x 42, y -242 and a turn of -30, which swings the plate
        // outwards. The gold belt then hides the upper ends.
        return Layers(
            Cel(Tufts("-56-240 56-240 90-170 72-146 30-136 -30-136 -72-146 -90-170", 0.18), Fur, 10),
            Each([-2.0, 2, -1, 1, 0], place => tasset.At(place * 21, -236 - Math.Abs(place) * 3, turn: -place * 15)),
            Cel(
                Symmetric("M0-366C40-366 76-356 78-322C82-290 56-270 52-232L0-222"),
                Steel,
                15,
                Strap(Both("M84-306Q40-270 0-296"), Gold, 7) + Stroke("M0-290V-230", Steel.Shade, 4) + Taper("M-58-326Q-58-308-42-302", White, 7),
                line: 5),
            Cel(Symmetric("M0-240L56-252L60-228L0-212"), Gold, 5),
            Jewel(Red, 13).At(0, -228),
            Jewel(Teal, 10).At(0, -304));
    }

    private static Drawing Helmed(Mood mood)
    {
        var paint = Taper(Both("M20 24Q40 26 60 14M28 33Q44 34 56 26"), Teal.Base, 5);
        // The lashes belong to the open eyes alone, since the sum binds tighter than the choice.
        // Roar and Hit share a mouth, so only the eyes and the brows tell them apart.
        return Layers(
            Braid(Ginger, 3, 13).At(-60, 34, turn: 2).Paired(),
            Cel(Symmetric("M0-70C50-70 70-50 68-10C66 30 36 62 0 70"), Skin, 8, Fill("M-80-80H80V-20Q0-40-80-20Z", Skin.Shade) + paint),
            mood == Mood.Hit ? WincingEyes().At(0, 6) : Eyes(30, 2, "#14a89c", 1.12, lid: 6) + Taper(Both("M44-8Q56-6 64-16"), Ink, 6),
            Taper("M-6 28Q0 34 6 28", Skin.Line),
            mood == Mood.Calm
                ? Cel("M-15 47Q-6 39 0 42Q8 38 18 43Q4 60-15 47Z", Red, 2, Taper("M-15 47Q2 49 18 43", Red.Line, 3), line: 2)
                : Mouth("M-15 40Q0 34 15 40Q22 62 0 63Q-22 62-15 40Z", "M-30 30H30V44H-30Z", 64),
            CelPair("M2-56C-10-34-40-28-58-24C-58 0-60 18-68 34C-86 10-84-30-72-56Z", Ginger, 6),
            Each([-66.0, -44, -22], turn => Creatures.Feather(Steel, Red).At(-62, -54, 1.1 + turn * 0.004, turn)).Paired(),
            Cel("M-74-36C-78-90-40-112 0-124C40-112 78-90 74-36Q0-56-74-36Z", Steel, 14, Taper("M-54-70Q-46-92-22-102", White, 9)),
            Cel(Symmetric("M0-132L15-84Q40-60 80-62L78-30Q40-48 12-34L0-14"), Gold, 5),
            Jewel(Teal, 10).At(0, -62),
            Taper(Both(mood == Mood.Hit ? "M12-24Q30-24 50-14" : "M10-10Q28-24 52-27"), Ginger.Line, 7));
    }

    private static Drawing Sword() => Glow(0, -130, 44, Gold.Light, 0.6, 110) + Armoury.Sword().Scaled(1.35, 1.6) + Jewel(Red, 8).At(0, -44);

    /// <summary>
    /// The banner comes first so that the shaft covers its edge at x = 0. The collar from -200 to
    /// -182 hides the join of blade and shaft.
    /// </summary>
    private static Drawing Spear() => Layers(
        Cel("M0-180Q40-196 104-160L66-146L98-112Q44-140 0-122Z", Teal, 7, Taper("M10-150Q40-160 66-146", Gold.Base, 7)),
        Rod("M0 150V-200", Wood, 12),
        Cel(Symmetric("M0-316Q12-264 32-222L12-228L8-196H0"), Ice, 0, Fill("M0-320H40V-190H0Z", Ice.Shade) + Taper("M-4-280Q-10-252-18-234", White)),
        Cel(Rounded(-12, -200, 24, 18, 6), Gold, 3),
        Cel(Circle(0, 154, 11), Gold, 3));
}
