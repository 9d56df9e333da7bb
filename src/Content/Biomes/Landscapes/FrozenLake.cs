using static BrindleDash.Content.Art.FrozenLakeBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class FrozenLake
{
    public static Landscape Landscape => new("Mirror Lake", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#88dcdc",
        Rows =
        [
            Verge(Reeds) with { Count = 7, Motion = Motion.Sway },
            Frame(Birches) with { Count = 5 },
            Beyond(Birches),
        ],
        Landmarks = [FishingHut, Skiff, FishRack],
        LandmarkDistance = 4.1f,
        Glows = ["#e8ffff80", "#20709070"],
        HasGodRays = true,
    };
}
