namespace BrindleDash.Bake.Art;

/// <summary>The power-ups as the interface shows them, 100 across.</summary>
internal sealed class PowerUpIcons() : ArtGroup(AtlasNames.Interface, resolution: 1)
{
    protected override void Declare()
    {
        foreach (var (name, field, sign) in Emblems.OfPowerUps())
        {
            Sprite(name, Cel(Circle(0, 0, 44), field, 9).Inked(9) + sign, Box.Centred(100, 100));
        }
    }
}
