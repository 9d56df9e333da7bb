/*
 * Plans the Arctic biome, from which Landscape.ToBiome makes the tiles.
 */
using static BrindleDash.Content.Art.ArcticBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Arctic
{
    /// <summary>
    /// The weather flags keep their defaults, so there is no rain, snow or god rays, and the
    /// landmarks stand at 4.1.
    /// </summary>
    public static Landscape Landscape => new("Aurora Wastes", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#5468b4",
        Rows =
        [
            Verge(Waymarks),
            Frame(Hummocks) with { Count = 5 },
            Beyond(Hummocks) with { Count = 5 },
        ],
        Landmarks = [Igloo, Camp],
        Glows = ["#101850b0", "#30e8a848", "#7060f048"],
    };
}
