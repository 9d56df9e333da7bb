/*
 * Draws three bolts through Dart, which lays a trail and a glow under an inked head. Each bolt
 * passes an outline, a metal for the head and a second material for the wake.
 */
using static BrindleDash.Bake.Art.Magic;

namespace BrindleDash.Bake.Art;

/// <summary>The hero's bolts in the stage mode, flying up.</summary>
internal sealed class StageShots() : ArtGroup(AtlasNames.StageMode, scale: 0.8, resolution: 1)
{
    protected override void Declare()
    {
        Sprite("Blue", Dart(Symmetric("M0-44L15 4L4-2V40L11 50V68L0 58"), Ice, Blue));
        // The metal is Green moved one step lighter, so that the head stands out from its green
        // wake.
        Sprite("Green", Dart(Symmetric("M0-40Q16-20 22 10L8 4V30L18 42V62L0 52"), Green with { Light = White, Base = Green.Light, Shade = Green.Base }, Green));
        Sprite("Powered", Dart(Symmetric("M0-46Q10-20 22-8L20 18L6 6V36L17 46V70L0 58"), Gold, Red));
    }

    private static Drawing Dart(Shape outline, Material metal, Material wake) => Layers(
        Trail(18, 116, wake.Base, metal.Light).At(0, 8),
        Glow(0, -6, 34, wake.Light, 0.7, 48),
        Cel(outline, metal, 3, Fill("M0-38L-10-2L0-8Z", White) + Fill(Rectangle(-24, 38, 48, 40), wake.Base), line: 0).Inked(7, wake.Line));
}
