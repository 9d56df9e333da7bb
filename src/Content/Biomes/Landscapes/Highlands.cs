/*
 * Builds the moor landscape under rain, where the nearer birches sway and the ones beyond stand
 * still.
 */
using static BrindleDash.Content.Art.HighlandsBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Highlands
{
    /// <summary>
    /// Two landmarks swap sides from one variant to the next: dolmen on the left for variant 0,
    /// barrow for variant 1.
    /// </summary>
    public static Landscape Landscape => new("Heather Moor", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#969a62",
        Rows =
        [
            Verge(Scrub),
            Frame(Birches) with { Distance = 4.4f, Motion = Motion.Sway },
            Beyond(Birches),
        ],
        Landmarks = [Dolmen, Barrow],
        Glows = ["#3c386880", "#c8c8e048", "#8050a070"],
        HasRain = true,
    };
}
