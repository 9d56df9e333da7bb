namespace BrindleDash.Engine;

/// <summary>Takes over the drawing of its node and all below it, which then count as one thing in the order. A node has at most one.</summary>
public abstract class RenderGroup : Drawable
{
    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.Group = node.Group is null ? this : throw new InvalidOperationException($"{node.Path} already has a render group.");
    }

    internal override void Revive(bool isEnabled)
    {
        base.Revive(isEnabled);
        Node.Group = this;
    }

    internal override void Retire()
    {
        base.Retire();
        Node.Group = null;
    }
}
