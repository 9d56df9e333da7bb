/*
 * Assembles a treasure chest, shut or open, and a purse. Shut and Open share Box and Hasp, so a
 * change to either shows in both. Depth comes from the order of the layers: in Open the contents
 * go over the dark lining and before the box, whose front hides their foot.
 */
namespace BrindleDash.Bake.Art;

/// <summary>Things that treasure comes in. They stand on the origin and have no ink yet.</summary>
internal static class Chests
{
    public static Drawing Shut(Material? lid = null)
    {
        // Without a lid material the lid is red. This comes first because the boards take their
        // line colour from it.
        lid ??= Red;
        var boards = Layers(
            Stroke("M-80-100Q0-96 80-100M-80-78Q0-72 80-78", lid.Line, 2.5),
            Taper("M-34-110Q0-110 34-110", White, 5, 0.5),
            Strap("M-52-50Q-56-100-40-126M52-50Q56-100 40-126", Gold, 12),
            Strap("M-80-58Q0-50 80-58", Gold, 12));
        // The hasp goes last as it bridges the seam: it runs from -74 to -24, while the box begins
        // at -56.
        return Box() + Cel("M-74-54C-80-96-66-120-48-122L48-122C66-120 80-96 74-54Q0-46-74-54Z", lid, 10, boards) + Hasp();
    }

    /// <param name="contents">What is heaped inside, standing on the origin.</param>
    public static Drawing Open(Drawing contents, Material? lid = null) => Layers(
        Cel("M-66-60L-76-128Q-72-146-52-148H52Q72-146 76-128L66-60Z", Gold, 4),
        Cel("M-56-60L-64-126Q-62-136-50-137H50Q62-136 64-126L56-60Z", (lid ?? Red).Tinted(Ink, 0.25), 0, Glow(0, -70, 76, Gold.Light, 0.85), line: 3),
        contents.At(0, -52),
        Box(),
        Cel("M-75-62Q0-54 75-62L74-46Q0-38-74-46Z", Gold, 3, line: 3.5),
        Hasp().At(0, 14, 0.9));

    /// <summary>A drawstring bag; with contents its neck is open.</summary>
    public static Drawing Purse(Material cloth, Drawing? contents = null)
    {
        // Creases for the body of the bag. The contents are painted before the cloth, so that the
        // neck hides their foot.
        var folds = Taper("M-22-94Q-44-72-48-48M24-94Q42-76 46-56M2-94Q0-84-2-76", cloth.Shade, 6);
        return Layers(
            contents?.At(0, -122),
            Cel("M-24-100L-48-134Q-30-142-18-130Q0-146 18-130Q32-142 48-134L24-100Z", cloth, 5, Taper("M-10-104L-18-128M10-104L18-128", cloth.Shade)),
            Cel(Symmetric("M0-104H24C62-84 80-44 68-18C60 2 30 4 0 4"), cloth, 13, folds),
            Rod("M-28-102Q0-94 28-102M20-100Q40-98 48-82", Gold, 6),
            Knot(24, Gold.Base, Gold.Line, 5).At(0, -38));
    }

    /// <summary>
    /// The dark strip from -60 to -42 covers the top of the boards and reads as the shadow of the
    /// lid or rim above.
    /// </summary>
    private static Drawing Box() => Cel("M-70-56L70-56L64 4Q0 12-64 4Z", Wood, 11, Layers(
        Stroke("M-70-22H70", Wood.Line, 3),
        Strap(Both("M50-56L46 10"), Gold, 12),
        Fill("M-80-60H80V-42H-80Z", Ink, 0.3),
        Rivet(-47, -12, 3, Steel),
        Rivet(47, -12, 3, Steel)));

    private static Drawing Hasp() => Cel(Symmetric("M0-74L18-68L18-42Q12-28 0-24"), Gold, 4, Fill(Circle(0, -55, 6), Ink) + Fill("M-3-54L-5-38H5L3-54Z", Ink));
}
