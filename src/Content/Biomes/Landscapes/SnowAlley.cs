/*
 * Builds the snowy lane landscape, with evenly spaced lamps in front of houses, and a spruce mixed
 * in among the farther houses.
 */
using static BrindleDash.Content.Art.SnowAlleyBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SnowAlley
{
    /// <summary>
    /// Landmarks at 4 clear from 2.7 to 5.3 across, which takes in the lamps at 3.35 as well as the
    /// nearer houses, but not the row at 6.7.
    /// </summary>
    public static Landscape Landscape => new("Yule Lane", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#bcb8cc",
        Rows =
        [
            Formal(3.35f, 4, Lamp) with { Phase = 0.1f },
            Frame(Houses) with { Count = 4, Distance = 4.55f },
            Beyond([.. Houses, Spruce]) with { Count = 5, Distance = 6.7f },
        ],
        Landmarks = [Snowman, YuleTree, StrawGoat],
        LandmarkDistance = 4f,
        Glows = ["#201c58b0", "#ffb86048"],
        HasSnow = true,
    };
}
