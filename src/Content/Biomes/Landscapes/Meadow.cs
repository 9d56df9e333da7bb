using static BrindleDash.Content.Art.MeadowBiome;

namespace BrindleDash.Content.Biomes;

internal static class Meadow
{
    public static Landscape Landscape => new("Greenvale", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#88c458",
        Rows = [SceneryRow.Verge(Shrubs), SceneryRow.Frame(Oaks) with { Motion = Motion.Sway }, SceneryRow.Beyond(Oaks)],
        Landmarks = [Haystack, Runestone, Hives],
        LandmarkDistance = 4,
        Glows = ["#1f6a5a60", "#ffe9a070", "#ff9a5060"],
        HasGodRays = true,
    };
}
