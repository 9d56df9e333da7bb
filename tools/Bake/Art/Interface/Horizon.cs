namespace BrindleDash.Bake.Art;

/// <summary>The distance behind the menu's heroes, pale enough for each land to tint. Each band is pivoted on the middle of its foot.</summary>
internal sealed class Horizon() : ArtGroup(AtlasNames.Menus, resolution: 0.6)
{
    protected override void Declare()
    {
        Sprite("Peaks", Peaks(), (-540, -340, 1080, 340));
        Sprite("Hills", Hills(), (-540, -300, 1080, 300));
        Sprite("Cloud", Fjord.Cloud("#dcecff"));
    }

    private static Drawing Peaks() => Layers(
        Fjord.Mountain("#c9d6f7").At(-170, -20, 0.85),
        Fjord.Mountain("#c9d6f7").At(480, -20, 0.9),
        Fjord.Mountain("#a7b9ec").At(-440, 0, 1.05),
        Fjord.Mountain("#a7b9ec").At(270, 0, 1.28)).Coated(Fill(Rectangle(-540, -190, 1080, 190), Vertical(White.Alpha(0), White.Alpha(0.75))));

    // The nearest slope thins out, so that the living field comes from under it as out of a mist.
    private static Drawing Hills() => Layers(
        Fill("M-560-236Q-380-290-170-238Q40-200 250-232Q420-262 560-224V0H-560Z", "#d2dbe0"),
        Fill("M-560-190Q-300-236-20-204Q240-236 560-178V0H-560Z", White),
        Taper("M-520-180Q-420-200-320-200M250-198Q370-196 480-176", "#e4eaea", 7))
        .Erased(Fill(Rectangle(-560, -170, 1120, 172), Vertical(White.Alpha(0), (0.5, White.Alpha(0.6)), (1, White))));
}
