using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Biomes;

/// <summary>The plan of a biome, from which its tiles are laid out.</summary>
/// <param name="Ground">Half a tile of bare ground, pivoted at the top.</param>
/// <param name="Fringe">The ragged end of that ground, which hangs over the biome before.</param>
/// <param name="Details">Small marks that are strewn over the field.</param>
/// <param name="Patches">Large marks on the field. There is a tile for each.</param>
internal sealed record Landscape(string Title, Sprite Ground, Sprite Fringe, IReadOnlyList<Sprite> Details, IReadOnlyList<Sprite> Patches)
{
    /// <summary>The colour of the ground, for wherever no tile is.</summary>
    public required string Backdrop { get; init; }

    public required IReadOnlyList<SceneryRow> Rows { get; init; }

    /// <summary>The large sights. They take turns, one on either side of each tile, and the rows make room for them.</summary>
    public required IReadOnlyList<Sprite> Landmarks { get; init; }

    /// <summary>Those of the right-hand side, where it is another kind of place than the left.</summary>
    public IReadOnlyList<Sprite>? RightLandmarks { get; init; }

    /// <summary>How far from the middle of the field the landmarks stand.</summary>
    public float LandmarkDistance { get; init; } = 4.1f;

    /// <summary>The tints that levels choose from for the far end of the field.</summary>
    public IReadOnlyList<string> Glows { get; init; } = [];

    public bool HasGodRays { get; init; }
    public bool HasRain { get; init; }
    public bool HasSnow { get; init; }

    public Biome ToBiome(EBiome id) => new()
    {
        Name = id.ToString(),
        biomeId = id,
        biomeName = Title,
        backgroundColor = Color.Hex(Backdrop),
        backgrounds = [.. Patches.Select((_, index) => new Template<Background>($"{id}Tile{index}", node => new TileLayout(this, id, index).Whole(node)) { Recycles = true })],
        transitionFrom = new($"{id}End", node => new TileLayout(this, id, 0).LowerHalf(node)),
        transitionTo = new($"{id}Start", node => new TileLayout(this, id, 1).UpperHalf(node)),
        useGlow = Glows.Count > 0,
        glowColor = [.. Glows.Select(Color.Hex).DefaultIfEmpty(Color.White)],
        useGodRay = HasGodRays,
        useRain = HasRain,
        useSnow = HasSnow,
        atlases = [Ground.Atlas],
    };
}
