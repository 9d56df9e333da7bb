/*
 * Builds the crystal landscape, with shards in front of two depths of the same spires.
 */
using static BrindleDash.Content.Art.SnowSpikeBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SnowSpike
{
    /// <summary>
    /// Five spires instead of the frame's usual six widen their spacing from 2.5 to 3.
    /// </summary>
    public static Landscape Landscape => new("Crystal Spires", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#948cd6",
        Rows =
        [
            Verge(Shards),
            Frame(Spires) with { Count = 5 },
            Beyond(Spires),
        ],
        Landmarks = [Geode, FrozenBlade],
        Glows = ["#281870a0", "#70e0ff48"],
        HasSnow = true,
    };
}
