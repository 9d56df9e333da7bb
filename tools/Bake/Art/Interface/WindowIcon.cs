/*
 * Composes the window icon from the shared face pieces and a helmet, laid over a framed tile.
 */
using static BrindleDash.Bake.Art.Faces;

namespace BrindleDash.Bake.Art;

/// <summary>The archer's grinning head on a blue tile.</summary>
internal static class WindowIcon
{
    public const double Side = 320;

    public static Drawing Drawing()
    {
        var tile = Rounded(-150, -150, 300, 300, 76);
        // The order matters: the grin must cover the beard, the moustache hangs over the grin, and
        // the brows go over the helmet's rim.
        var head = Layers(Face(), Eyes(31, -4, lid: 1, look: 1), Beard(Ginger), Grin(), Moustache(Ginger), Nose(), Garments.Helmet(), Brows(Ginger, 9, -27));
        // The gold frame is inset by 6 and its corner radius is 6 smaller, which keeps it parallel
        // to the tile's edge.
        return Layers(
            Solid(tile, Vertical(Blue.Light, Blue.Shade)).Inked(14),
            Stroke(Rounded(-144, -144, 288, 288, 70), Gold.Base, 10),
            head.Inked().At(0, 18, 1.02));
    }
}
