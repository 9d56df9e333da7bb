namespace BrindleDash.Bake.Art;

/// <summary>Plain shapes, one world unit across. All but the shadow are white, to be tinted.</summary>
internal sealed class Basics() : ArtGroup(AtlasNames.Interface)
{
    protected override void Declare()
    {
        var unit = Box.Centred(120, 120);
        Sprite("Square", Fill(Rectangle(-99, -99, 198, 198), White), unit, resolution: 0.05);
        Sprite("Glow", Glow(0, 0, 60, White, core: 0.05), unit, resolution: 0.6);
        Sprite("Disc", Fill(Circle(0, 0, 59), White), unit, resolution: 1.2);
        Sprite("Ring", Stroke(Circle(0, 0, 55), White, 8), unit, resolution: 1.2);
        Sprite("Shadow", Shadow(-4.8, 0, 60), Box.Centred(120, 42), resolution: 0.6);
    }
}
