using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Biomes;

/// <summary>Lays out one of a landscape's tiles. The places are the same every time; the randomisers decide what stands in them.</summary>
internal sealed class TileLayout(Landscape land, EBiome id, int variant)
{
    private const float Height = 15;
    private const float Half = Height / 2;
    private const float FieldReach = 2.9f;
    private const int DetailCount = 18;
    private const int DetailChance = 80;
    private const float Stray = 0.22f;

    /// <summary>Nothing wild grows this close to what was set out by hand.</summary>
    private const float Elbowroom = 0.75f;

    /// <summary>Neighbouring strips overlap by a hair, so that rounding never opens a crack between them.</summary>
    private const float GroundStretch = 1.002f;

    /// <summary>The old biome's scenery stops this far short of the new ground, where the two are mixed.</summary>
    private const float FringeDepth = 2.4f;

    /// <summary>Nothing stands within this distance of a landmark's middle, nor close enough in front to hide it.</summary>
    private static readonly Rect Clearing = Rect.Between(new(-1.3f, -2.4f), new(1.3f, 1.5f));

    private readonly RandomSource _dice = new((int)id * 100 + variant);

    /// <summary>Every other tile is laid out the other way round.</summary>
    private int Lean => variant % 2 * 2 - 1;

    public void Whole(Node tile)
    {
        var patch = new Vector2(Lean * _dice.Range(0.2f, 0.9f), _dice.Range(-3f, 3f));
        tile.Add(new Background())
            .Child(Ground(0))
            .Child(Ground(Half))
            .Child(Piece(land.Patches[variant], patch, DrawOrder.GroundDetail))
            .WithChildren(Dressing(-Half, Half));
    }

    public void LowerHalf(Node half) => half
        .Add(new TransitionTile { order = TransitionTile.EOrder.Low })
        .Child(Ground(0))
        .WithChildren(Dressing(-Half, -FringeDepth));

    public void UpperHalf(Node half) => half
        .Add(new TransitionTile { order = TransitionTile.EOrder.Medium })
        .Child(Ground(Half))
        .Child(Piece(land.Fringe, Vector2.Zero, DrawOrder.Ground + 1))
        .WithChildren(Dressing(-FringeDepth / 2, Half));

    private static Node Piece(Sprite sprite, Vector2 place, int order) =>
        new Node(sprite.Name).At(place).Add(new SpriteRenderer(sprite) { Order = order, SortsByHeight = order == DrawOrder.Scenery });

    private Node Ground(float top) => Piece(land.Ground, new(0, top), DrawOrder.Ground).Scaled(1, GroundStretch);

    private IEnumerable<Node> Dressing(float bottom, float top)
    {
        // Landmarks keep far enough from the ends that their clearings lie within the tile.
        Node[] landmarks = [Landmark(land.Landmarks, variant, side: -1), Landmark(land.RightLandmarks ?? land.Landmarks, variant + 1, side: 1)];
        Node[] formal = [.. Rows(formal: true)];
        var wild = Rows(formal: false).Where(piece => formal.All(other => Vector2.Distance(piece.LocalPosition, other.LocalPosition) > Elbowroom));
        return Details().Concat(landmarks).Concat(formal).Concat(wild).Where(piece => piece.LocalPosition.Y >= bottom && piece.LocalPosition.Y <= top);

        IEnumerable<Node> Rows(bool formal) =>
            land.Rows.Where(row => row.IsFormal == formal).SelectMany(row => row.Sides.SelectMany(side => Row(row, side, landmarks)));
    }

    private Node Landmark(IReadOnlyList<Sprite> sights, int turn, int side) =>
        Piece(sights[turn % sights.Count], new(side * land.LandmarkDistance, side * Lean * _dice.Range(1.5f, 4.5f)), DrawOrder.Scenery);

    private IEnumerable<Node> Details() => Enumerable.Range(0, DetailCount).Select(index =>
        Piece(land.Details[0], new(_dice.Range(-FieldReach, FieldReach), (index + 0.5f) * Height / DetailCount - Half), DrawOrder.GroundDetail)
            .Scaled(_dice.Range(0.75f, 1.15f))
            .Add(Varied(land.Details, DetailChance, stray: 0.5f)));

    private IEnumerable<Node> Row(SceneryRow row, int side, Node[] landmarks)
    {
        var looseness = row.IsFormal ? 0 : 1;
        for (var index = 0; index < row.Count; index++)
        {
            var along = index + row.Phase + looseness * (side * 0.2f + _dice.Range(-0.2f, 0.2f));
            var place = new Vector2(side * (row.Distance + looseness * _dice.Range(-Stray, Stray)), along * Height / row.Count - Half);
            if (row.Order != DrawOrder.Scenery || !landmarks.Any(landmark => Clearing.Contains(place - landmark.LocalPosition)))
            {
                yield return Prop(row, place).Scaled(row.Size * (1
                    + looseness * _dice.Range(-0.12f, 0.12f))).Add(Varied(row.Sprites, row.Chance, looseness * Stray));
            }
        }
    }

    private static Node Prop(SceneryRow row, Vector2 place)
    {
        var prop = Piece(row.Sprites[0], place, row.Order);
        if (row.Flame is var (flame, height))
        {
            prop.Add(new SortingGroup { Order = row.Order, SortsByHeight = true })
                .Child(Piece(flame, new(0, height), row.Order + 1).Add(new Stirring(Motion.Flicker)));
        }

        return row.Motion is { } motion ? prop.Add(new Stirring(motion)) : prop;
    }

    private static EnvironementRandomizer Varied(IReadOnlyList<Sprite> sprites, int chance, float stray) => new()
    {
        spriteSwap = true,
        randomizeSprite = true,
        sprites = sprites,
        randomizePresence = true,
        presenceChance = chance,
        randomizePosition = true,
        radius = stray,
    };
}
