/*
 * Bakes two Auras drawings into the stage mode's atlas, the knots beneath the bubble.
 */
namespace BrindleDash.Bake.Art;

internal sealed class StageAuras() : ArtGroup(AtlasNames.StageMode)
{
    protected override void Declare()
    {
        Sprite("Bubble", Auras.BubbleKnots() + Auras.Bubble());
        Sprite("MagnetRing", Auras.MagnetRing(), scale: 1.2);
    }
}
