using static BrindleDash.Content.Art.StoneAlleyBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class StoneAlley
{
    public static Landscape Landscape => new("Stonegate", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#747a96",
        Rows =
        [
            Formal(3.85f, 4, Banner) with { Phase = 0.7f },
            Formal(4.35f, 4, Stores) with { Phase = 0.25f, Chance = 70 },
            Formal(5.4f, 5, Houses),
            Formal(7.3f, 5, Houses) with { Phase = 0 },
            Fires(Brazier, Flame, distance: 3.15f),
        ],
        Landmarks = [Tower, Catapult, Tower],
        Glows = ["#1e2048b0", "#ff985050"],
        HasRain = true,
    };
}
