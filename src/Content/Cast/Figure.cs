namespace BrindleDash.Content;

/// <summary>How a character looks and moves: a rig and the layers of animation that play on it.</summary>
public sealed record Figure(Rig Rig, params StateMachine[] Layers)
{
    /// <summary>The width of the shadow in world units; 0 for none.</summary>
    public float ShadowWidth { get; init; } = Rig.Bounds.Width * 0.75f;

    /// <summary>Hangs particles or other trimmings on each new puppet.</summary>
    public Action<Node>? Trim { get; init; }

    /// <summary>Tells the parts that only lie around it, such as its water, and so feel neither hit nor frost.</summary>
    public Predicate<string> IsSurroundings { get; init; } = _ => false;

    /// <summary>The puppet, with its animator on the top node and its origin between the feet.</summary>
    public Node Build()
    {
        var puppet = Puppet.From(Rig, DrawOrder.Figures);
        puppet.Get<SortingGroup>().SortsByHeight = true;
        Trim?.Invoke(puppet);
        return puppet.Add(new Animator(Layers));
    }

    /// <summary>Kept apart from the puppet, so that it lies under every figure and is neither tinted nor squeezed.</summary>
    public Node BuildShadow() => new Node("Shadow")
        .Scaled(ShadowWidth / Art.Basics.Shadow.WorldSize.X)
        .Add(new SpriteRenderer(Art.Basics.Shadow) { Order = DrawOrder.Shadows });
}
