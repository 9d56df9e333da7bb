/*
 * Builds the swamp landscape, with flat lilies, rushes, swaying willows and burning stakes in the
 * rain.
 */
using static BrindleDash.Content.Art.SwampBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Swamp
{
    /// <summary>
    /// Stakes at 3.25 are formal and rushes stray inwards to 3.58, so those that come within 0.75
    /// of a stake are dropped.
    /// </summary>
    public static Landscape Landscape => new("Murkmire", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#62744c",
        Rows =
        [
            Flat(4.4f, 7, Motion.Bob, Lilies),
            Verge(Rushes) with { Count = 6 },
            Frame(Willows) with { Count = 5, Distance = 4.4f, Motion = Motion.Sway },
            Beyond([.. Willows, .. Rushes]),
            Fires(Stake, Flame, distance: 3.25f),
        ],
        Landmarks = [Hut, GreatToadstool],
        Glows = ["#0c303890", "#78c88848"],
        HasRain = true,
    };
}
