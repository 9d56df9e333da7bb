/*
 * Builds the palace landscape from two straight rows of pillars and banners beside the field, with
 * hovering clouds further out.
 */
using static BrindleDash.Content.Art.AsePalaceBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class AsePalace
{
    /// <summary>
    /// With two places in a tile 15 high, phases 0.1 and 0.6 put pillars at -6.75 and 0.75 and
    /// banners at -3 and 4.5, so they alternate every 3.75.
    /// </summary>
    public static Landscape Landscape => new("Hall of the Gods", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#cabee2",
        Rows =
        [
            Formal(3.4f, 2, Pillar) with { Phase = 0.1f },
            Formal(3.4f, 2, Banner) with { Phase = 0.6f },
            Frame(Clouds) with { Distance = 4.9f, Count = 5, Motion = Motion.Hover },
            Beyond(Clouds) with { Count = 5, Distance = 6.4f, Motion = Motion.Hover },
        ],
        Landmarks = [Valkyrie, GoldenTree, Spire],
        Glows = ["#7090f048", "#ffe09048"],
        HasGodRays = true,
    };
}
