/*
 * Builds the giants' road landscape, with rocks in front of relics that recur in the wider view.
 */
using static BrindleDash.Content.Art.SnowPathGiantBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SnowPathGiant
{
    /// <summary>
    /// Four relics to a side stand about 3.75 apart near the field, and five beyond stand about 3
    /// apart.
    /// </summary>
    public static Landscape Landscape => new("Giants' Road", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#dcbcc4",
        Rows =
        [
            Verge(Rocks),
            Frame(Relics) with { Count = 4, Distance = 4.3f },
            Beyond(Relics) with { Count = 5 },
        ],
        Landmarks = [Helmet, Hand, Shield],
        Glows = ["#ff986848", "#68488c80"],
        HasGodRays = true,
    };
}
