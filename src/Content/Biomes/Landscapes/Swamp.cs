using static BrindleDash.Content.Art.SwampBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Swamp
{
    public static Landscape Landscape => new("Murkmire", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#62744c",
        Rows =
        [
            Flat(4.4f, 7, Motion.Bob, Lilies),
            Verge(Rushes),
            Frame(Willows) with { Count = 4, Motion = Motion.Sway },
            Beyond([.. Willows, .. Rushes]),
            Fires(Stake, Flame, distance: 3.1f),
        ],
        Landmarks = [Hut, GreatToadstool],
        Glows = ["#0c3038b0", "#78c88860"],
        HasRain = true,
    };
}
