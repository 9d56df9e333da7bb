/*
 * Builds the temple landscape, with even columns and braziers, loose ferns among them and yews
 * behind.
 */
using static BrindleDash.Content.Art.TempleBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Temple
{
    /// <summary>
    /// Columns and ferns both have four places, and phases 0.7 and 0.2 set them half a share apart.
    /// Ferns that still come within 0.75 of a column are dropped.
    /// </summary>
    public static Landscape Landscape => new("Elder Temple", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#54786c",
        Rows =
        [
            Formal(3.85f, 4, Columns) with { Phase = 0.7f },
            Verge(Ferns) with { Count = 4, Phase = 0.2f },
            Frame(Yews) with { Distance = 5.1f, Count = 5 },
            Beyond(Yews) with { Distance = 6.5f },
            Fires(Brazier, Flame, distance: 3.2f),
        ],
        Landmarks = [Idol, Shrine],
        Glows = ["#0c3848a0", "#60e0d048"],
        HasGodRays = true,
    };
}
