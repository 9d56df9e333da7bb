/*
 * Builds the village landscape, with yard things in front of houses, and trees mixed in among the
 * farther houses.
 */
using static BrindleDash.Content.Art.VillageBiome;
using static BrindleDash.Content.Biomes.SceneryRow;

namespace BrindleDash.Content.Biomes;

internal static class Village
{
    /// <summary>
    /// Landmarks at 3.9 clear from 2.6 to 5.2 across, so yard things and near houses give way but
    /// the row at 6.7 does not.
    /// </summary>
    public static Landscape Landscape => new("Brindle Village", Ground, Fringe, Details, Patches)
    {
        Backdrop = "#b48e66",
        Rows =
        [
            Verge(Yard) with { Count = 4, Phase = 0.1f, Distance = 3.85f },
            Frame(Houses) with { Count = 4, Distance = 4.5f },
            Beyond([.. Houses, .. Trees]) with { Count = 5, Distance = 6.7f },
        ],
        Landmarks = [Well, Stall, Cart],
        LandmarkDistance = 3.9f,
        Glows = ["#70403860", "#ffc87048"],
    };
}
