namespace BrindleDash.Content.Biomes;

/// <summary>A line of scenery down the side of the field. Each place in it shows one of the sprites, chosen anew for every tile.</summary>
/// <param name="Distance">From the middle of the field; a run's view ends at 4.5.</param>
/// <param name="Count">Places on each side of a tile.</param>
internal sealed record SceneryRow(float Distance, int Count, params IReadOnlyList<Sprite> Sprites)
{
    private const float FlameHeight = 0.55f;

    /// <summary>-1 is the left side and 1 the right.</summary>
    public IReadOnlyList<int> Sides { get; init; } = [-1, 1];

    /// <summary>How often a place is taken, in percent.</summary>
    public int Chance { get; init; } = 100;

    /// <summary>Set out by a builder: evenly, in pairs and all of one size.</summary>
    public bool IsFormal { get; init; }

    /// <summary>Where in its share of the tile each place lies, so that two formal rows can alternate.</summary>
    public float Phase { get; init; } = 0.5f;

    public float Size { get; init; } = 1;
    public int Order { get; init; } = DrawOrder.Scenery;
    public Motion? Motion { get; init; }

    /// <summary>What burns on top of each piece, and how high above the ground.</summary>
    public (Sprite Sprite, float Height)? Flame { get; init; }

    /// <summary>Small things between the field and the frame.</summary>
    public static SceneryRow Verge(params IReadOnlyList<Sprite> sprites) => new(3.8f, 5, sprites) { Chance = 85, Size = 0.92f };

    /// <summary>Large things that the edge of a run's view cuts through.</summary>
    public static SceneryRow Frame(params IReadOnlyList<Sprite> sprites) => new(4.55f, 6, sprites) { Size = 1.05f };

    /// <summary>What only the menu's wider view shows.</summary>
    public static SceneryRow Beyond(params IReadOnlyList<Sprite> sprites) => new(6.15f, 7, sprites) { Size = 1.1f };

    public static SceneryRow Formal(float distance, int count, params IReadOnlyList<Sprite> sprites) => new(distance, count, sprites) { IsFormal = true };

    public static SceneryRow Fires(Sprite holder, Sprite flame, float distance = 3.6f) =>
        Formal(distance, 2, holder) with { Flame = (flame, FlameHeight), Phase = 0.1f };

    /// <summary>Things that lie flat, under all that stands.</summary>
    public static SceneryRow Flat(float distance, int count, Motion motion, params IReadOnlyList<Sprite> sprites) =>
        new(distance, count, sprites) { Order = DrawOrder.GroundDetail, Motion = motion };
}
