namespace BrindleDash.Engine;

/// <summary>The node or component that a tween belongs to. The tween ends with the node, and is stopped by naming the subject.</summary>
public readonly record struct TweenTarget(Node Owner, object Subject)
{
    public static implicit operator TweenTarget(Node node) => new(node, node);

    public static implicit operator TweenTarget(Component component) => new(component.Node, component);
}
