using static BrindleDash.Content.Art.SnowSeaBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SnowSea
{
    public static Landscape Landscape => new("Drift Ice Sea", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#9cc8e8",
        Rows =
        [
            Flat(4.5f, 9, Motion.Glint, Wave),
            Flat(4.35f, 5, Motion.Bob, Floes),
            Frame(Bergs) with { Count = 3, Distance = 4.6f, Motion = Motion.Bob },
            Beyond([.. Bergs, .. Floes]) with { Count = 5, Motion = Motion.Bob },
        ],
        Landmarks = [Longship, Whale],
        LandmarkDistance = 4.6f,
        Glows = ["#18387880", "#e0f8ff80"],
    };
}
