/*
 * Builds a lopsided landscape, with solid cliff on the left and open sky with pennants and
 * hovering clouds on the right.
 */
using static BrindleDash.Content.Art.SnowCliffBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SnowCliff
{
    /// <summary>
    /// Each row names its one side, since the default is both. RightLandmarks is needed for the
    /// same reason: without it the right side would take the beacon from Landmarks.
    /// </summary>
    public static Landscape Landscape => new("Howling Cliffs", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#bcc2d6",
        Rows =
        [
            Verge(Rubble) with { Sides = [-1] },
            Frame(Crags) with { Sides = [-1], Count = 5 },
            Beyond(Crags) with { Sides = [-1] },
            Formal(3.15f, 3, Pennants) with { Sides = [1] },
            Frame(Clouds) with { Sides = [1], Count = 4, Distance = 4.8f, Motion = Motion.Hover },
            Beyond([.. Clouds, Pinnacle]) with { Sides = [1], Count = 5 },
        ],
        Landmarks = [Beacon],
        RightLandmarks = [Pinnacle],
        LandmarkDistance = 4.3f,
        Glows = ["#48547890", "#ffffff48"],
        HasSnow = true,
    };
}
