/*
 * Builds the jointed figure of a two-axed troll and the hatchet it throws. Declare assembles the
 * arm pieces, then passes Rig a list of parts that are tied together by name: a part given "Head"
 * or "ForearmLeft" hangs from the part so called. Drawings for Part are laid out in the whole
 * figure's coordinates, while those for Limb, Pair and Arm are drawn around their own joint. Face
 * is passed as a method, so the head can be drawn for different moods.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The lean red raider among the trolls: a crest like a saw, tusks like sickles, white war paint and an axe in each hand.</summary>
internal sealed class AxeTroll() : GiantArt("AxeTroll", scale: 0.87)
{
    private static readonly Material Hide = new("#ff9f6e", "#dd6242", "#a13842", "#4c1524");
    private static readonly Colour Chalk = "#fff3de";
    /// <summary>
    /// This is the right shoulder, and the left is made by negating X. Both hands are placed 244
    /// below it, so moving this point carries arms and weapons along.
    /// </summary>
    private static readonly Point Shoulder = (116, -352);

    protected override void Declare()
    {
        // Scaling the width alone to 0.78 makes the shared arm shape lean without shortening it,
        // so the joints still meet.
        var upper = Cel(UpperArm.Scaled(0.78, 1), Hide, 14, Stroke("M-50 44L-22 60L0 44L22 60L50 44M-50 70L-22 86L0 70L22 86L50 70", Chalk, 9), 5);
        var lower = Cel(Forearm.Scaled(0.78, 1), Hide, 13, line: 5) + Cuff(Leather, Bone).At(0, 72, 0.8);
        var hand = Gripping(Armoury.Axe().At(0, -12, 1.4, flip: true), Hide, 1.7);
        // Parent names are plain strings and must match a part in the rig. Crest and ears may name
        // Head although it is listed after them. The "empty" variants keep the same grip and scale
        // of 1.7, so a fist does not jump when its axe disappears.
        Rig(
        [
            .. Pair("Leg", Leg(), (-44, -170)),
            Part("Body", Trunk().Inked(Heavy), (0, -170)),
            Part("Apron", Kilt().Inked(13), (0, -184), "Body"),
            .. Arm(upper + Pauldron(), lower, (-Shoulder.X, Shoulder.Y), turn: 30, bend: 104),
            .. Arm(upper + Pauldron(), lower, Shoulder, turn: 30, bend: 104),
            Limb("Crest", Crest().Inked(Heavy), (0, -466), "Head"),
            .. Pair("Ear", Ear(), (-64, -424), "Head"),
            Head(Face, (0, -408)),
            Limb("Weapon", hand, (-Shoulder.X, Shoulder.Y + 244), "ForearmLeft", turn: -128).With("empty", Gripping(Drawing.Empty, Hide, 1.7)),
            Limb("Offhand", hand.Flipped(), Shoulder + (0, 244), "ForearmRight", turn: 128).With("empty", Gripping(Drawing.Empty, Hide, 1.7).Flipped()),
            Marker("Muzzle", (0, -150)),
        ]);
        Shot(Hatchet());
    }

    /// <summary>Double-bladed, so that it is as round as its hit circle while it spins.</summary>
    private static Drawing Hatchet() => Layers(
        Rod("M0-30V36", Wood, 7),
        CelPair("M-4-14Q-16-16-22-32C-44-18-44 12-22 26Q-16 10-4 8Z", Steel, 3, Taper("M-24-28Q-46-3-24 22", White, 9), line: 0),
        Cel(Circle(0, -3, 8), Gold, 2, line: 2));

    /// <summary>
    /// Drawn for one side around the hip, for Pair to mirror. The foot is set 170 down, which
    /// brings it to the ground from a hip at -170.
    /// </summary>
    private static Drawing Leg() => Layers(
        Foot(Hide).At(-46, 170, 0.86),
        Cel(
            "M30-20C10-44-40-30-70 10C-96 40-98 56-88 76L-72 122H-14L-30 66C0 56 36 30 30-20Z",
            Hide,
            14,
            Stroke("M-70 0L-40 50M-46-14L-18 38", Chalk, 9),
            5),
        Cel(Tufts("-88 84 -52 86 -18 82 -10 116 -34 124 -58 124 -82 120", 0.26), Pelt, 7));

    private static Drawing Trunk()
    {
        var muscles = Layers(
            Fill(Ellipse(0, -350, 84, 62), Hide.Shade),
            Taper(Both("M-96-296Q-56-254-4-280") + "M0-270V-196M-34-240Q0-232 34-240M-30-214Q0-206 30-214", Hide.Line, 5),
            Taper(Both("M-100-262Q-76-244-48-246M-88-238Q-68-222-44-224"), Chalk, 9));
        // Each fang is first moved 104 down and then turned about the origin, which swings it
        // along a circle; the reverse order would not. Index 0 to 6 gives turns from -51 to 51,
        // with the longest fang in the middle. Raising the set by 396 puts it on the necklace's
        // arc, which has the same centre and radius.
        var teeth = Repeat(7, index => Creatures.Fang(index == 3 ? 42 : 30, 10).At(0, 104).Turned((index - 3) * 17)).At(0, -396);
        return Layers(
            Cel(Tufts("0-440 70-432 128-404 150-360 100-330 -100-330 -150-360 -128-404 -70-432", 0.3), Iron, 12, line: 5),
            Cel(Symmetric("M0-410C60-404 132-384 130-336C124-280 78-240 66-196L72-160H0"), Hide, 20, muscles, 5),
            Stroke(Arc(0, -396, 104, 20, 160), Leather.Line, 7),
            teeth.Inked(6));
    }

    /// <summary>
    /// The rectangle's lower edge is at -184, so it shears off any tuft above the waist and leaves
    /// a straight top for the belt to cover.
    /// </summary>
    private static Drawing Kilt() => Layers(
        Cel(Tufts("-76-184 76-184 92-134 56-116 -56-116 -92-134", 0.25).Minus(Rectangle(-120, -260, 240, 76)), Pelt, 9, line: 5),
        Cel("M-42-176H42L46-84L0-50L-46-84Z", Teal, 9, Knot(26, Chalk, Teal.Line, 5).At(0, -108) + Stroke("M-50-96L0-60L50-96", Gold.Base, 7), 5),
        Garments.Belt(0, 66).At(0, -186, 1.22));

    private static Drawing Pauldron() => Layers(
        Tusk().At(-24, -30, 0.6, -40),
        Cel(
            "M-54 22C-66-30-30-62 6-60C40-56 52-26 46 6Q0 4-54 22Z",
            Iron,
            10,
            Strap("M-60 16Q0-4 52 0", Gold, 10) + Taper("M-40-14Q-32-42-4-46", White, 6, 0.8),
            5));

    private static Drawing Crest()
    {
        // The white band is wider than the lock and runs past its tip, counting on Cel to keep
        // marks inside the outline.
        Drawing Lock(double turn, double scale) => Cel(
            "M-24 20C-38-40-22-100 4-150C10-100 38-40 24 20Z",
            Teal,
            10,
            Fill("M-40-84L-12-96L0-80L12-98L40-84V-160H-40Z", Chalk) + Taper("M0 0Q-6-36-2-70", Teal.Shade, 6),
            5).At(0, 10, scale, turn);
        // Locks go from the outside in, so the tallest, at 1.08, lies on top. The paired turns
        // differ slightly, which keeps the crest from looking mirrored.
        return Lock(-52, 0.74) + Lock(50, 0.74) + Lock(-27, 0.92) + Lock(24, 0.92) + Lock(-2, 1.08);
    }

    private static Drawing Ear() => Layers(
        Cel("M10-14C-30-34-70-50-112-82C-106-48-92-30-80-16L-66-20L-68-4Q-36 28 10 26Z", Hide, 7, Taper("M0 8Q-46-4-88-52", Hide.Shade, 14), 5),
        Rod(Arc(-36, 24, 12, -40, 240), Gold, 6));

    private static Drawing Face(Mood mood)
    {
        // Every mood but Calm opens the mouth by 28. Jaw, beard, maw and tusks are all measured
        // from this value, so they drop together: the chin, at lip + 24, goes from 94 to 122.
        var lip = mood == Mood.Calm ? 70 : 98;
        var paint = Layers(
            Fill(Symmetric("M0-64L24-80L80-56V10L58 2L50 34L38 4L22 14L0-4"), Chalk),
            Fill(Both("M8-6L20-36L70-50L64-8Q40 10 8-6Z"), Hide.Line),
            Taper("M0-76V-34", Hide.Base, 12));
        // The beard is drawn first so that the jaw overlaps its roots. A hit swaps the glare for
        // two winced strokes, while the nose comes last, over everything.
        return Layers(
            Cel(Tufts($"-26 {lip} 26 {lip} 18 {lip + 36} 0 {lip + 54} -18 {lip + 36}", 0.2), Teal, 6),
            Cel(Symmetric($"M0-84C46-84 72-60 74-20C92 6 84 44 64 {lip - 6}Q40 {lip + 22} 0 {lip + 24}"), Hide, 13, paint, 5),
            mood == Mood.Hit ? Stroke(Both("M56-34L24-16L54-8"), Chalk, 7) : Creatures.Glare(mood, 38, -16, 1.2),
            Creatures.Maw($"M-62 30Q0 56 62 30C60 {lip - 10} 36 {lip} 0 {lip}C-36 {lip} -60 {lip - 10} -62 30Z", 6, 24),
            CelPair(
                "M-30 0C-50 22-96 14-116-20C-130-46-126-78-108-102C-108-70-96-44-74-34Q-56-28-44-30Z",
                Bone,
                8,
                Strap("M-72-40L-92 8", Gold, 11) + Taper("M-100-56Q-112-50-122-40", Bone.Shade),
                5).At(0, lip - 4),
            Cel("M-9-24C-10-4-28 8-26 22Q-16 28-12 26L0 48L12 26Q16 28 26 22C28 8 10-4 9-24Z", Hide, 6, Taper("M-4-10Q-6 10-4 26", Hide.Light, 6)));
    }
}
