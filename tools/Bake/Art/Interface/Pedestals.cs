/*
 * Bakes the menu's stone dais and the light that falls on it as two sprites. Both are drawn from
 * the same origin, the middle of the stone's top, so they align when placed at one point.
 */
namespace BrindleDash.Bake.Art;

/// <summary>The stone that a hero stands on in the menu, pivoted in the middle of its top.</summary>
internal sealed class Pedestals() : ArtGroup(AtlasNames.Menus, resolution: 0.8)
{
    private static readonly Box Footprint = (-290, -84, 600, 232);

    protected override void Declare()
    {
        Sprite("Lit", Dais("#ffd85a"), Footprint);
        Sprite("Light", Shafts(), resolution: 0.3);
    }

    private static Drawing Dais(Colour inlay)
    {
        var joints = Fill("M-240-10H240V140H-240Z", Stone.Shade, 0.55) + Stroke("M-170 40V96M-64 60V112M60 60V112M168 40V96", Stone.Line, 4);
        // The ring is drawn round and then flattened by 0.31, the ratio of the top's radii, 72 to
        // 232, so it seems to lie on the stone.
        var top = KnotRing(198, 198, 19, 10, inlay, "#4d5380", 10).Scaled(1, 0.31) + Stroke(Ellipse(0, 0, 158, 48), Stone.Shade, 3);
        return Layers(
            Shadow(-12, 48, 284, Ink, 0.4),
            (Cel("M-230 0L-226 44C-180 124 180 124 226 44L230 0Z", Stone, 14, joints) + Cel(Ellipse(0, 0, 232, 72), Stone, 4, top)).Inked(11),
            Cel("M-232 16Q-200 44-170 50Q-176 70-194 62Q-204 82-216 58Q-236 54-232 16Z", Leaf, 4));
    }

    /// <summary>
    /// Five beams fan out from the origin at -32, -16, 0, 16 and 32 degrees.
    /// </summary>
    private static Drawing Shafts() => Layers(
        Glow(0, -280, 330, "#fffbd0", 0.7),
        Repeat(5, index => Fill("M-24 0L-56-640H56L24 0Z", Vertical(White.Alpha(0), (0.6, "#fffbe066"), (1, White.Alpha(0.1)))).Turned(index * 16 - 32)));
}
