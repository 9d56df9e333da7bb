/*
 * Lets a subtree be written as one chained expression. The setters and Child run their change
 * through With, which applies it at once and returns the same node, so calls take effect in the
 * order written. Child hangs a finished node, or the copy that a template builds, under the node.
 * As hands a node or component out of the middle of a chain, for later steps to use.
 */
namespace BrindleDash.Engine;

/// <summary>The words that templates and scenes are written in. Each answers the node it was called on.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name) => node.With(_ => node.Name = name);

    public static Node Tagged(this Node node, string tag) => node.With(_ => node.Tag = tag);

    public static Node OnLayer(this Node node, int layer) => node.With(_ => node.Layer = layer);

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 localPosition) => node.With(_ => node.LocalPosition = localPosition);

    public static Node Rotated(this Node node, float degrees) => node.With(_ => node.LocalRotation = degrees);

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y) => node.With(_ => node.LocalScale = new Vector2(x, y));

    public static Node Faded(this Node node, float opacity) => node.With(_ => node.Opacity = opacity);

    public static Node Inactive(this Node node) => node.With(_ => node.SetActive(false));

    public static Node With(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    /// <summary>Hands out the node for wiring further down the template.</summary>
    public static Node As(this Node node, out Node itself) => itself = node;

    /// <summary>Hands out the first component of a kind at or below the node.</summary>
    public static Node As<T>(this Node node, out T component) where T : Component
    {
        // Inactive nodes are searched too, so a part already switched off by Inactive is still
        // found.
        component = node.FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");
        return node;
    }

    public static Node Child(this Node node, Node child) => node.With(_ => child.SetParent(node));

    public static Node Child(this Node node, Node child, out Node added) => node.Child(added = child);

    /// <summary>
    /// The argument is evaluated first, so a child without a T throws before it is hung.
    /// </summary>
    public static Node Child<T>(this Node node, Node child, out T component) where T : Component => node.Child(child.As(out component));

    /// <summary>
    /// A template that recycles may give a rewound spare here instead of a new node.
    /// </summary>
    public static Node Child(this Node node, Template template) => node.Child(template.Build());

    public static Node Child(this Node node, Template template, out Node added) => node.Child(template.Build(), out added);

    public static Node Child<T>(this Node node, Template template, out T component) where T : Component => node.Child(template.Build(), out component);

    /// <summary>
    /// Child returns the parent, so the fold hangs each child under the same node, in sequence; an
    /// empty sequence returns the node unchanged.
    /// </summary>
    public static Node WithChildren(this Node node, params IEnumerable<Node> children) => children.Aggregate(node, Child);
}
