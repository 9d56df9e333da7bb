namespace BrindleDash.Engine;

/// <summary>Draws one node. A node has at most one.</summary>
public abstract class Renderer : Drawable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool IsAdditive { get; set; }

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.Renderer = node.Renderer is null ? this : throw new InvalidOperationException($"{node.Path} already has a renderer.");
    }

    internal override void Revive(bool isEnabled)
    {
        base.Revive(isEnabled);
        Node.Renderer = this;
    }

    /// <summary>The settings that every renderer has, for the kinds that rewind.</summary>
    internal void RewindLook(Renderer fresh)
    {
        RewindOrder(fresh);
        (Color, IsAdditive) = (fresh.Color, fresh.IsAdditive);
    }

    internal override void Retire()
    {
        base.Retire();
        Node.Renderer = null;
    }
}
