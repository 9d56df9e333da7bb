/*
 * Builds the dune landscape, with small finds by the field and swaying palms behind them.
 */
using static BrindleDash.Content.Art.SandDuneBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class SandDune
{
    /// <summary>
    /// The far row spreads both lists into one, so each of its places draws from palms and finds
    /// alike, while the nearer rows keep them apart.
    /// </summary>
    public static Landscape Landscape => new("Sunken Dunes", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#d8b078",
        Rows =
        [
            Verge(Finds),
            Frame(Palms) with { Count = 5, Distance = 4.35f, Motion = Motion.Sway },
            Beyond([.. Palms, .. Finds]) with { Count = 5 },
        ],
        Landmarks = [Tent, Obelisk, Wreck],
        Glows = ["#d0683848", "#fff0c048"],
        HasGodRays = true,
    };
}
