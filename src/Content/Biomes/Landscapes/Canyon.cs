/*
 * Builds the canyon landscape, with one set of hoodoos serving both the edge of a run's view and
 * the menu's wider one.
 */
using static BrindleDash.Content.Art.CanyonBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Canyon
{
    /// <summary>
    /// Loose rows stray by up to 0.22, so hoodoos set at 4.4 stand between 4.18 and 4.62.
    /// </summary>
    public static Landscape Landscape => new("Redrock Canyon", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#c08464",
        Rows =
        [
            Verge(Brush) with { Distance = 4f },
            Frame(Hoodoos) with { Count = 5, Distance = 4.4f },
            Beyond(Hoodoos) with { Count = 5 },
        ],
        Landmarks = [Arch, WyrmSkull],
        Glows = ["#80283c70", "#ffb06048"],
    };
}
