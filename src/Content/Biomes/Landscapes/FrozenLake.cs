/*
 * Builds the frozen lake landscape, with swaying reeds in front of two depths of still birches.
 */
using static BrindleDash.Content.Art.FrozenLakeBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class FrozenLake
{
    /// <summary>
    /// The left side takes the variant's landmark and the right side the next, wrapping round:
    /// variant 2 gets the rack and the hut.
    /// </summary>
    public static Landscape Landscape => new("Mirror Lake", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#88dcdc",
        Rows =
        [
            Verge(Reeds) with { Count = 7, Motion = Motion.Sway },
            Frame(Birches) with { Count = 5, Distance = 4.4f },
            Beyond(Birches),
        ],
        Landmarks = [FishingHut, Skiff, FishRack],
        Glows = ["#20709070", "#e8ffff48"],
        HasGodRays = true,
    };
}
