namespace BrindleDash.Engine;

/// <summary>
/// Places the active children that have rectangles. It gives each a slot in place of its anchors, so a child's
/// <see cref="Node.LocalPosition"/> is an offset from its slot and is free for tweens.
/// </summary>
public abstract class GroupLayout : Layout
{
    public Insets Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the node as long as its children need: a row's width, or a column's or grid's height.</summary>
    public bool FitsContent { get; set; }

    protected Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
    protected Vector2 Room => Node.Area.Size - PaddingSize;

    /// <summary>The size that a child is to have, given the one that it has.</summary>
    protected abstract Vector2 SizeFor(Vector2 ownSize);

    // A child that still stretched would change its size again when this node is fitted to it.
    protected sealed override void SizeChildren()
    {
        foreach (var child in Node.ChildList)
        {
            if (TakesPart(child))
            {
                child.UiRect.Pin((child.UiRect.AnchorMin + child.UiRect.AnchorMax) / 2, SizeFor(child.Area.Size));
            }
        }
    }

    /// <summary>Where something starts, rightwards and downwards from the padding's top-left corner, that leaves so much room unused.</summary>
    protected Vector2 Aligned(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top-left corner so far rightwards and downwards from that of the padding.</summary>
    protected void Place(UiRect child, Vector2 corner)
    {
        child.Slot = new Vector2(Padding.Left + corner.X, Node.Area.Height - Padding.Top - corner.Y - child.Height) + child.Size * child.Pivot;
    }
}
