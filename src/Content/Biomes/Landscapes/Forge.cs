/*
 * Builds the forge landscape, with flat, glinting bubbles under tools and two depths of stacks.
 */
using static BrindleDash.Content.Art.ForgeBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Forge
{
    /// <summary>
    /// Phase 0.1 lets the first tool on the left land as low as -8.6, below the tile's edge at
    /// -7.5, where TileLayout drops it.
    /// </summary>
    public static Landscape Landscape => new("Dwarven Forge", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#564860",
        Rows =
        [
            Flat(4.2f, 6, Motion.Glint, Bubble),
            Verge(Tools) with { Count = 4, Phase = 0.1f, Distance = 4.1f },
            Frame(Stacks) with { Count = 4 },
            Beyond(Stacks) with { Count = 5 },
        ],
        Landmarks = [Furnace, Crucible],
        Glows = ["#300c20b0", "#ff602048"],
    };
}
