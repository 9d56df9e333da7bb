namespace BrindleDash.Engine;

/// <summary>A named recipe for a subtree. Its components are created only after all their fields are set.</summary>
public class Template(string name, Action<Node> furnish)
{
    public string Name { get; } = name;

    /// <summary>
    /// Keeps destroyed copies and gives them out again, rewound to a fresh copy's settings, with every hook from creation on to come. Only for a
    /// furnish that reads nothing but the template's own arguments, and a tree whose every component can rewind; a copy that cannot is dropped.
    /// </summary>
    public bool Recycles { get; init; }

    /// <summary>Makes a detached copy.</summary>
    public Node Build() => Recycles && World.Current.Spares.Take(this) is { } spare ? spare : Make();

    /// <summary>
    /// Has so many spares on hand for a template that recycles, built now for a moment when a pause cannot be felt, such as a scene's loading:
    /// a pool that runs dry later builds its copy in the middle of play.
    /// </summary>
    public void Stock(int count)
    {
        if (Recycles)
        {
            World.Current.Spares.Stock(this, count);
        }
    }

    /// <summary>
    /// Has so many spares more than now on hand for a template that recycles, for copies that may live on top of those already stocked for: what a
    /// copy of another template brings with it is stocked as that copy is. Each call builds, so it belongs where stocking happens once.
    /// </summary>
    public void StockMore(int count)
    {
        if (Recycles)
        {
            World.Current.Spares.StockMore(this, count);
        }
    }

    internal Node Make()
    {
        var node = new Node(Name) { Template = this };
        furnish(node);
        return node;
    }

    /// <summary>Makes a live copy. Position and rotation are in world space; without them it lies where the template says.</summary>
    public Node SpawnNode(Node? parent = null, Vector2? position = null, float? rotation = null)
    {
        var node = Build();
        if (position is { } place)
        {
            node.LocalPosition = parent?.ToLocal(place) ?? place;
        }

        if (rotation is { } turn)
        {
            node.LocalRotation = turn - (parent?.Rotation ?? 0);
        }

        node.SetParent(parent);
        return node;
    }

    /// <summary>Has the pictures that a copy starts with loaded ahead of need.</summary>
    public void Prefetch()
    {
        if (World.Current.Platform.Atlases is { } loader)
        {
            foreach (var atlas in Build().FindAllInChildren<SpriteRenderer>().Select(part => part.Sprite?.Atlas).OfType<Atlas>().Distinct())
            {
                loader.Prefetch(atlas);
            }
        }
    }

    /// <summary>This recipe and then more, under the same name. Its copies are not this template's.</summary>
    public Template Then(Action<Node> more, bool recycles = false) => new(Name, node =>
    {
        furnish(node);
        more(node);
    })
    {
        Recycles = recycles,
    };

    /// <summary>The same recipe, known by a component of its top node.</summary>
    public Template<T> As<T>() where T : Component => new(Name, furnish);

    public override string ToString() => Name;
}

/// <summary>A template whose top node carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<Node> furnish) : Template(name, furnish) where T : Component
{
    /// <summary>Makes a live copy. The caller may set its fields before its first frame.</summary>
    public T Spawn(Node? parent = null, Vector2? position = null, float? rotation = null) => SpawnNode(parent, position, rotation).Get<T>();
}
