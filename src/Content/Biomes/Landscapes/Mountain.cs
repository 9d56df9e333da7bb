/*
 * Builds the mountain pass landscape, with rubble in front of two depths of the same heights.
 */
using static BrindleDash.Content.Art.MountainBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Mountain
{
    /// <summary>
    /// Five places stand about 3 apart in the frame, while the seven kept from Beyond stand about
    /// 2.14 apart.
    /// </summary>
    public static Landscape Landscape => new("Eagle Pass", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#a19e9e",
        Rows =
        [
            Verge(Rubble) with { Distance = 4f },
            Frame(Heights) with { Count = 5, Distance = 4.5f },
            Beyond(Heights),
        ],
        Landmarks = [Mine, Eyrie],
        Glows = ["#3c508070", "#e0f0ff48"],
        HasGodRays = true,
    };
}
