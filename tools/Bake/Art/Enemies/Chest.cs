/*
 * Draws the chest as a coffer with a separate lid, so that the lid can be swapped alone. Declare
 * hangs the lid on the coffer and the sparkle on the lid, and registers a second lid drawing under
 * "open". Both lids are drawn in the coffer's coordinates and meet it near y -54.
 */
namespace BrindleDash.Bake.Art;

/// <summary>A treasure chest, whose lid flies open on a heap of gold.</summary>
internal sealed class Chest() : FigureArt(scale: 0.9)
{
    /// <summary>
    /// Shared by the coffer and both lids, so that the outline keeps its thickness when the lid
    /// changes.
    /// </summary>
    private const double Outline = 8;

    protected override void Declare() => Rig(
        Part("Body", Coffer().Inked(Outline), pivot: (0, 0)),
        Part("Lid", ShutLid().Inked(Outline), pivot: (0, -54), "Body").With("open", OpenLid()),
        Limb("Charm", Sparkle(0, 0, 15), (-50, -104), "Lid"));

    private static Drawing Coffer()
    {
        var planks = Layers(
            Stroke("M-70-22H70", Wood.Line, 2.5),
            Strap("M-50-56L-46 10M50-56L46 10", Gold, 11),
            Fill("M-80-60H80V-42H-80Z", Ink, 0.3),
            Rivet(47, -12, 3, Steel).Paired());
        return Cel("M-70-56L70-56L64 4Q0 12-64 4Z", Wood, 11, planks, line: 3);
    }

    private static Drawing ShutLid()
    {
        var planks = Layers(
            Stroke("M-80-100Q0-96 80-100M-80-78Q0-72 80-78", Red.Line, 2.5),
            Taper("M-34-110Q0-110 34-110", White, 5, 0.5),
            Strap(Both("M52-50Q56-100 40-126"), Gold, 11),
            Strap("M-80-58Q0-50 80-58", Gold, 11));
        // The lock plate reaches down to y -24, past the lid's edge near -50, so it overlaps the
        // coffer and goes with the shut lid.
        return Layers(
            Cel("M-74-54C-80-96-66-120-48-122L48-122C66-120 80-96 74-54Q0-46-74-54Z", Red, 10, planks, line: 3),
            Cel(Symmetric("M0-74L18-68L18-42Q12-28 0-24"), Gold, 4, Fill(Circle(0, -55, 6), Ink) + Fill("M-3-54L-5-38H5L3-54Z", Ink), line: 3));
    }

    private static Drawing OpenLid()
    {
        Point[] coins = [(0, -84), (-22, -76), (22, -77), (-44, -64), (44, -64), (-12, -64), (16, -62)];
        // The lid board alone is inked, here and not in Declare, which leaves the glow and coins
        // without the outer outline. The strap comes last, over the foot of the heap.
        return Layers(
            Cel("M-66-58L-76-128Q0-150 76-128L66-58Z", Gold, 4, Fill("M-56-58L-64-120Q0-138 64-120L56-58Z", Red.Shade), line: 3).Inked(Outline),
            Glow(0, -82, 76, Gold.Light, 0.9),
            Each(coins, at => Cel(Ellipse(at.X, at.Y, 17, 11), Gold, 3, line: 2.5)),
            Strap("M-70-53H70", Gold, 7, butt: false));
    }
}
