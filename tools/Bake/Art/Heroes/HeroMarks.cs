namespace BrindleDash.Bake.Art;

/// <summary>What every hero wears at all times, and so belongs in their atlas.</summary>
internal sealed class HeroMarks() : ArtGroup(AtlasNames.Heroes, resolution: 1)
{
    protected override void Declare() =>
        Sprite("GroundRing", Stroke(Ellipse(0, 0, 80, 31), White, 6, 0.8) + Stroke(Ellipse(0, 0, 90, 37), Gold.Base, 4, 0.9));
}
