/*
 * Builds the meadow landscape, with a full line of shrubs in front of swaying oaks.
 */
using static BrindleDash.Content.Art.MeadowBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Meadow
{
    /// <summary>
    /// Chance 100 replaces the verge's usual 85, so no shrub place is left to chance. Landmarks at
    /// 4 clear scenery from 2.7 to 5.3, short of the far oaks.
    /// </summary>
    public static Landscape Landscape => new("Greenvale", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#88c458",
        Rows =
        [
            Verge(Shrubs) with { Count = 6, Distance = 3.7f, Chance = 100 },
            Frame(Oaks) with { Count = 5, Motion = Motion.Sway },
            Beyond(Oaks),
        ],
        Landmarks = [Haystack, Runestone, Hives],
        LandmarkDistance = 4f,
        Glows = ["#1f6a5a60", "#ffe9a048", "#ff9a5048"],
        HasGodRays = true,
    };
}
