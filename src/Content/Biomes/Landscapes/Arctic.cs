using static BrindleDash.Content.Art.ArcticBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Arctic
{
    public static Landscape Landscape => new("Aurora Wastes", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#5468b4",
        Rows =
        [
            Verge(Waymarks),
            Frame(Hummocks) with { Count = 4 },
            Beyond(Hummocks) with { Count = 5 },
        ],
        Landmarks = [Igloo, Camp],
        LandmarkDistance = 4.1f,
        Glows = ["#30e8a870", "#101850b0", "#7060f080"],
    };
}
