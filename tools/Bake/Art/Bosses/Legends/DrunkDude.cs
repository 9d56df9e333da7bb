/*
 * Draws a fat, drunken boss and registers him as a rig of named parts. Declare places the arms
 * from the two shoulder points and adds Reach to the same points for the hands, so a moved
 * shoulder takes its hand along. The right arm is listed before the body and the left after the
 * belly, which puts one behind him and the other in front. Sozzled supplies the face for each
 * mood, and the remaining methods return fixed drawings.
 */
using static BrindleDash.Bake.Art.Faces;
using static BrindleDash.Bake.Art.Panoply;

namespace BrindleDash.Bake.Art;

/// <summary>The last one standing at the feast: all belly, with a keg of firewater on his shoulder and a horn that slops over.</summary>
internal sealed class DrunkDude() : LegendArt(nameof(DrunkDude))
{
    private static readonly Material Mead = new("#ffe27a", "#ffb42e", "#d97a14", "#6e3a0c");
    /// <summary>
    /// The shoulders are uneven on purpose of the pose: the right one is 14 units further out and
    /// 10 lower. Keg and bubbles have their own coordinates and must be moved by hand.
    /// </summary>
    private static readonly Point Left = (-152, -310);
    private static readonly Point Right = (166, -300);

    protected override void Declare()
    {
        // Goes to the left upper arm alone, the one in front of the body.
        var tattoo = Knot(22, Blue.Base, Blue.Line, 4).At(0, 46);
        Rig(
        [
            .. Legs(flip => Limbs.Leg(Blue, flip), spread: 78, scale: 1.55),
            .. Arm(Right, UpperArm(Skin), Forearm(Skin, Leather, Pelt), raise: 80, bend: 64),
            Part("Body", Bold(Tunic()), Waist),
            Part("Belly", Belly().Inked(11), (0, -250), "Body"),
            .. Arm(Left, UpperArm(Skin, tattoo), Forearm(Skin, Leather, Pelt), raise: 26, bend: 70),
            Limb("Keg", Bold(Keg()), (204, -440), "Body", turn: -14),
            Limb("Offhand", Fist().Flipped().Inked(11), Right + Reach, "ForearmRight", turn: 140),
            Part("Mantle", Garments.Mantle(Pelt).Scaled(1.75, 1.4).At(0, -176).Inked(), (0, -320), "Body"),
            Head(Sozzled, (0, -404), 1.35, turn: -5),
            Limb("Crest", Bold(Helmet().Scaled(1.25)), (-6, -470), "Head", turn: -13),
            Limb("Weapon", Horn().Inked() + Fist().Inked(11), Left + Reach, "ForearmLeft", turn: -100),
            Limb("Bubbles", Bubbles(), (-246, -410), "Body"),
            Marker("Belch", (0, -320), "Head").With("cloud", Belch()),
            Marker("Muzzle", (0, 70)),
        ]);
    }

    /// <summary>
    /// The hem band comes after the plaid inside the same detail, so it covers the lines that run
    /// down to -80.
    /// </summary>
    private static Drawing Tunic() => Cel(
        Symmetric("M0-370C70-370 130-356 144-310C170-260 184-210 176-160Q150-80 0-76"),
        Leaf,
        24,
        Layers(
            Stroke("M-150-360V-80M-100-380V-80M100-380V-80M150-360V-80M-190-300H190M-190-250H190", Leaf.Shade, 14, 0.6),
            Fill("M-190-170H190V-60H-190Z", Blue.Base) + Stroke("M-130-170V-60M-80-170V-60M-28-170V-60M28-170V-60M80-170V-60M130-170V-60", Bone.Base, 16)),
        line: 5);

    /// <summary>
    /// The belt is painted first and the paunch sags over it, leaving about 29 units of leather in
    /// view at the middle, from y -112 to -83. The buckle comes last, over both.
    /// </summary>
    private static Drawing Belly()
    {
        var details = Layers(
            Glow(-50, -190, 60, Skin.Light, 0.9, 36),
            Taper("M-14-158Q0-140 14-158", Skin.Line, 7),
            Taper("M-6-176Q-12-186-4-194M8-178Q16-188 8-198M-64-164Q-72-172-66-180M70-170Q78-178 72-186", Ginger.Shade, 3.5));
        // Rivets follow the curve of the belt: at x 60 the drop term is 3600 / 560, giving y about
        // -108, and at 140 it gives -137. The plait likewise follows its gold band, with y -202 at
        // the ends and -202 - 176 / 4 = -246 in the middle, halfway between the band's edges
        // there.
        return Layers(
            Cel(
                "M-176-176Q0-76 176-176L170-136Q0-30-170-136Z",
                Leather,
                7,
                Each([-140.0, -100, -60, 60, 100, 140], x => Rivet(x, -102 - x * x / 560, 5)),
                line: 5),
            Cel("M-152-204Q0-290 152-204C150-140 80-112 0-112C-80-112-150-140-152-204Z", Skin, 18, details, line: 5),
            Cel(
                "M-166-214Q0-310 166-214L158-190Q0-270-158-190Z",
                Gold,
                5,
                Plait(8, (along, across) => (-162 + 324 * along, -202 - 176 * along * (1 - along) + across * 5), Gold.Light, Gold.Line, 2.6)),
            Cel(Rounded(-34, -118, 68, 50, 14), Gold, 5, Fill(Rounded(-18, -104, 36, 22, 6), Leather.Shade) + Rod("M-4-93H26", Steel, 5)));
    }

    private static Drawing Sozzled(Mood mood)
    {
        // An upper lid whose lower edge lies at y + droop, so a negative droop opens the eye
        // wider.
        Drawing Lid(double x, double y, double droop) =>
            Fill($"M{x - 21} {y + droop}Q{x - 20} {y - 22} {x} {y - 20}Q{x + 22} {y - 20} {x + 21} {y + droop}Z", Skin.Shade)
            + Taper($"M{x - 23} {y + droop}Q{x} {y + droop + 4} {x + 23} {y + droop}", Ink, 6);
        // Unequal sizes and opposite looks make the stare. In the calm face the left lid ends at
        // -8, level with its eye's centre, and the right at -12 - 6 = -18, eight above its own, so
        // one eye is half shut and the other nearly open.
        var eyes = Eye(-30, -8, true, "#5a9a2e", 0.95, look: 5) + Eye(31, -10, false, "#5a9a2e", 1.18, look: -4);
        // The order stacks the face: beard over chin, mouth over beard, moustache over the mouth's
        // upper edge, then froth and nose. Calm has lids and Roar drops them, while Hit swaps the
        // eyes altogether but keeps the calm brows.
        return Layers(
            Cel(Tufts("0-60 56-52 84-26 90 10 0 20 -90 10 -84-20 -50-44", 0.36), Ginger, 8),
            Face(),
            Glow(46, 14, 26, Red.Base, 0.7, 17).Paired(),
            mood switch { Mood.Hit => WincingEyes(), Mood.Roar => eyes, _ => eyes + Lid(-30, -8, 0) + Lid(31, -12, -6) },
            Cel(
                Tufts("-70 6 -44 30 0 26 44 30 70 6 90 36 86 72 60 102 26 118 -14 120 -54 106 -84 74 -90 36", 0.2),
                Ginger,
                11,
                Taper("M-66 56Q-64 78-50 90M66 56Q64 78 50 90M-20 98Q-14 108-4 112M30 94Q26 104 16 110", Ginger.Shade, 6)),
            mood == Mood.Calm ? Mouth("M-32 50Q2 54 38 42C38 92-24 96-32 50Z", "M-22 40H-6V62H-22ZM8 40H24V60H8Z", 84) : Roar().At(0, -12, 1.25),
            Moustache(Ginger).At(0, -2, 1.1, -4),
            Froth(0.42).At(44, 88, turn: -20),
            Nose(1.55, 17, Skin.Mix(Red, 0.6)),
            Brows(Ginger, mood == Mood.Roar ? 16 : -14, -34).Turned(-6));
    }

    /// <summary>One horn is broken off, and the other hangs the wrong way.</summary>
    private static Drawing Helmet() => Layers(
        Cel("M60-92L92-104L90-88L108-90L100-76L112-70Q96-54 72-54Z", Bone, 6),
        Cel(Garments.LongHorn, Bone, 8, Taper("M-92-98Q-104-88-108-68M-102-114Q-116-110-128-98", Bone.Shade)),
        Garments.Helmet(Iron, Steel, horn: null)).At(0, 50, 0.92);

    /// <summary>Red, hooped and marked with a flame, like the barrels of fire-oil that it turns into when he throws it.</summary>
    private static Drawing Keg()
    {
        var staves = Stroke("M-80-46Q0-58 90-40M-80 0H96M-80 46Q0 58 90 40", Red.Line, 4) + Strap("M-16-90Q16 0-16 90M66-90Q96 0 66 90", Iron, 14);
        // The barrel lies on its side with its end to the left. The iron rim covers the barrel's
        // left edge, and the smaller wooden ellipse leaves a ring of it 11 wide at the sides and
        // 13 at top and bottom. Letter(7) is the last of eight runes; 8 would wrap round to the
        // first.
        return Layers(
            Cel("M-50-72Q20-96 84-64Q116 0 84 64Q20 96-50 72Z", Red, 16, staves, line: 5),
            Creatures.Flame(Gold, White).At(36, 38, 1.1),
            Cel(Ellipse(-48, 0, 44, 74), Iron, 5, line: 5),
            Cel(Ellipse(-48, 0, 33, 61), Wood, 7, Stroke("M-90-24H0M-90 22H0", Wood.Line, 3) + Stroke(Futhark.Letter(7).At(-48, -22, 0.8), Wood.Line, 5)),
            Rod("M-46 26H-62V42M-56 26V12", Gold, 9));
    }

    /// <summary>
    /// Drawn round the grip, as the fist is added at the same origin. The spill comes after the
    /// gold rim so that it runs over it, and the froth hides where it starts.
    /// </summary>
    private static Drawing Horn() => Layers(
        Cel(
            "M-52-104C-50-20-20 70 70 88Q84 84 72 72C28 44 30-30 48-104Z",
            Bone,
            12,
            Strap("M-52-60Q0-44 48-60M10 74L46 42", Gold, 11) + Taper("M-36-36Q-34-12-22 14", White, 7),
            line: 5),
        Cel("M-58-116H54L50-88Q0-76-54-88Z", Gold, 5, KnotBand(-56, -95, 110, 6, Gold.Light, Gold.Line)),
        Cel("M-58-116Q-78-90-68-52Q-58-36-52-54Q-52-84-36-108Z", Mead, 4),
        Froth(1).At(-4, -122));

    /// <summary>
    /// The shapes are united before they are shaded, so one outline runs round the foam and none
    /// between the bubbles. Size scales the shape and its shading, but the line stays 3.5 wide: at
    /// 0.42 the shading is 3.36.
    /// </summary>
    private static Drawing Froth(double size) => Cel(
        Circle(-42, 4, 22).Union(Circle(-16, -14, 27)).Union(Circle(20, -10, 25)).Union(Circle(44, 4, 18)).Union(Ellipse(0, 6, 44, 16)).At(0, 0, size),
        Bone with { Base = White },
        8 * size,
        line: 3.5);

    private static Drawing Bubbles()
    {
        // One bubble of radius 10, reused at radius 15, 10 and 7, smaller the higher it floats.
        var bubble = Fill(Circle(0, 0, 10), Mead.Light, 0.6) + Stroke(Circle(0, 0, 10), Mead.Line, 2) + Fill(Circle(-3, -4, 3), White);
        return bubble.Scaled(1.5) + bubble.At(-26, -36) + bubble.At(8, -58, 0.7);
    }

    /// <summary>
    /// The triangle's tip is on the origin, so the cloud widens downwards from the Belch marker. It
    /// is attached there as the "cloud" variant.
    /// </summary>
    private static Drawing Belch() => Cel(
        Circle(-56, 76, 38).Union(Circle(0, 100, 48)).Union(Circle(58, 78, 40)).Union("M0 0L60 60H-60Z"),
        Material.From("#c8e670"),
        12,
        Taper("M-60 70Q-40 56-28 76M8 104Q30 92 34 112M30 60Q52 50 62 70", Moss.Base, 6));
}
