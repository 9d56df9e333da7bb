/*
 * Builds the town landscape in the rain, with straight rows only: banners, stores, two lines of
 * houses and braziers.
 */
using static BrindleDash.Content.Art.StoneAlleyBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class StoneAlley
{
    /// <summary>
    /// Braziers at -6.75 and 0.75 alternate with banners at -3 and 4.5. Tower is listed twice, so
    /// variant 2 has one on both sides.
    /// </summary>
    public static Landscape Landscape => new("Stonegate", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#747a96",
        Rows =
        [
            Formal(3.85f, 2, Banner) with { Phase = 0.6f },
            Formal(4.35f, 4, Stores) with { Phase = 0.25f, Chance = 70 },
            Formal(5.2f, 5, Houses),
            Formal(7.1f, 5, Houses) with { Phase = 0 },
            Fires(Brazier, Flame, distance: 3.3f),
        ],
        Landmarks = [Tower, Catapult, Tower],
        Glows = ["#1e204890", "#ff985048"],
        HasRain = true,
    };
}
