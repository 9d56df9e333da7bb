/*
 * Builds the snowy pine landscape, with rocks, two depths of spruces and burning torches.
 */
using static BrindleDash.Content.Art.SnowBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Snow
{
    /// <summary>
    /// Torches are formal, at -6.75 and 0.75, so a rock or spruce within 0.75 of one is left out.
    /// </summary>
    public static Landscape Landscape => new("Frostpine Woods", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#b2cdee",
        Rows =
        [
            Verge(Rocks),
            Frame(Spruces),
            Beyond(Spruces),
            Fires(Torch, Flame),
        ],
        Landmarks = [Runestone, Totem],
        Glows = ["#27306e90", "#ffffff48", "#5a3c9a70"],
        HasSnow = true,
    };
}
