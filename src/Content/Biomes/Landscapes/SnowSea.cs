/*
 * Builds the ice sea landscape, where flat waves and floes lie under bobbing bergs.
 */
using static BrindleDash.Content.Art.SnowSeaBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SnowSea
{
    /// <summary>
    /// Flat rows skip the clearing around landmarks, so water and floes run on beneath the ship and
    /// the whale. Bergs are kept out of it, from 3.4 to 6 across.
    /// </summary>
    public static Landscape Landscape => new("Drift Ice Sea", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#9cc8e8",
        Rows =
        [
            Flat(4.5f, 9, Motion.Glint, Wave),
            Flat(4.25f, 6, Motion.Bob, Floes),
            Frame(Bergs) with { Count = 4, Distance = 4.55f, Motion = Motion.Bob },
            Beyond([.. Bergs, .. Floes]) with { Count = 5, Motion = Motion.Bob },
        ],
        Landmarks = [Longship, Whale],
        LandmarkDistance = 4.7f,
        Glows = ["#18387880", "#e0f8ff48"],
    };
}
