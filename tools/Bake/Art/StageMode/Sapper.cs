/*
 * Builds the goblin's rig with the keg in front of the body. The arms hang from the keg and not
 * from the torso, so they follow wherever it moves, and so does the spark at the fuse's tip. Keg,
 * Hug and Face supply the drawings, and Face swaps eyes and mouth by mood.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A goggled goblin who hugs a lit powder keg.</summary>
internal sealed class Sapper() : FigureArt(scale: 0.46, AtlasNames.StageMode)
{
    private static readonly Material Hide = new("#d4e86a", "#9cc23c", "#5f8f34", "#27421c");
    /// <summary>
    /// In the keg's own coordinates, before Declare enlarges and shifts it.
    /// </summary>
    private static readonly Point FuseEnd = (104, -192);

    /// <summary>
    /// The spark repeats the keg's placing by hand: (104, -192) × 1.12 + (0, 26) gives about (116,
    /// -189). Change the keg's scale or offset and the same numbers must change in Charm, or the
    /// spark leaves the fuse.
    /// </summary>
    protected override void Declare() => Rig(
    [
        .. Legs(Hide, spread: 34, cuff: Leather, boot: Dark),
        Torso(Cel(Rounded(-64, -116, 128, 120, 44), Leather, 10)),
        Head(Face, (0, -238)),
        Part("Keg", Keg().At(0, 26, 1.12).Inked(), (0, -100), "Body"),
        Part("Hug", Hug().At(-10, 6).Paired().Inked(10), (0, -100), "Keg"),
        Limb("Charm", Glow(0, 0, 46, Gold.Base, 0.7) + Cel(Star(0, 0, 30, 13, 7), Magic.Fire, 0, Sparkle(0, 0, 22), line: 3), FuseEnd * 1.12 + (0, 26), "Keg"),
    ]);

    private static Drawing Keg()
    {
        // Symmetric takes the right half of an outline, which starts and ends at x 0, and Both
        // repeats a whole shape on the other side.
        var skull = Fill(Symmetric("M0-26C28-26 30 4 14 10V22H0"), Bone.Light) + Fill(Both(Circle(10, -5, 6.5)), Ink) + Stroke("M-5 13V22M5 13V22", Ink, 3);
        var staves = Layers(
            Taper("M-34-166Q-48-104-34-40M34-166Q48-104 34-40", Red.Line, 3.5),
            Strap("M-80-150Q0-126 80-150M-80-66Q0-42 80-66", Iron, 11),
            skull.At(0, -95));
        return Layers(
            Cel("M-58-166C-80-126-80-84-58-46Q0-24 58-46C80-84 80-126 58-166Z", Red, 13, staves),
            Cel(Ellipse(0, -166, 58, 15), Wood, 3),
            Rod($"M26-166C40-196 84-160 {FuseEnd.X} {FuseEnd.Y}", Bone, 6));
    }

    private static Drawing Hug() => Rod("M-66-160Q-112-130-76-104", Hide, 24) + Limbs.Fist(Hide).At(-64, -102, 0.95);

    private static Drawing Face(Mood mood)
    {
        var stare = Fill(Circle(-3, 1, 8), Red.Base) + Fill(Circle(-3, 1, 4.5), Ink) + Fill(Circle(-8, -8, 4), White);
        // The lens is drawn once and mirrored, so pupils set 3 to the left end up at 29 and -29,
        // both squinting towards the nose.
        var lens = Cel(Circle(0, 0, 30), Gold, 4) + Cel(Circle(0, 0, 21), Ice, 3, mood == Mood.Hit ? Stroke("M-10-10L10 10M10-10L-10 10", Ink, 6) : stare, line: 3);
        return Layers(
            CelPair("M-58-22C-90-34-120-58-146-64C-140-14-104 26-60 24Z", Hide, 8, Taper("M-128-44Q-108-2-72 8", "#e88a78", 12)),
            Cel("M-26-54Q-44-76-36-100Q-22-84-12-82Q-10-106 8-120Q10-98 18-84Q30-92 44-90Q36-70 28-54Z", Ginger, 7),
            Cel("M-70-10C-74-84 74-84 70-10C78 40 44 66 0 66C-44 66-78 40-70-10Z", Hide, 10, Strap("M-80-12Q0-30 80-12", Leather, 14)),
            Creatures.Maw(mood == Mood.Calm ? "M-52 18Q0 38 52 18Q42 56 0 56Q-42 56-52 18Z" : Rounded(-40, 22, 80, 40, 18), 5, 18),
            lens.At(32, -20).Paired(),
            Cel(Symmetric("M0-6Q10 4 14 18L0 30"), Hide, 4, line: 3));
    }
}
