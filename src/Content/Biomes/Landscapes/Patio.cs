/*
 * Builds the garden landscape from formal rows alone, so nothing in the rows strays or varies in
 * size.
 */
using static BrindleDash.Content.Art.PatioBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Patio
{
    /// <summary>
    /// Rows of four that differ by half a phase interlock: urns stand at -7.5, -3.75, 0 and 3.75,
    /// and topiaries 1.875 above each. The two orchard rows are staggered likewise.
    /// </summary>
    public static Landscape Landscape => new("Idunn's Garden", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#dcc4a8",
        Rows =
        [
            Formal(3.8f, 4, Topiaries),
            Formal(3.75f, 4, Urns) with { Phase = 0 },
            Formal(5.1f, 4, Orchard) with { Phase = 0.2f, Motion = Motion.Sway },
            Formal(6.5f, 4, Orchard) with { Phase = 0.7f },
        ],
        Landmarks = [Fountain, Arbour],
        LandmarkDistance = 4f,
        Glows = ["#48a0a050", "#ffe0b048"],
        HasGodRays = true,
    };
}
