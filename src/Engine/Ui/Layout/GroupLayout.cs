namespace BrindleDash.Engine;

/// <summary>
/// Places the active children that have rectangles. It moves only their anchors, so a child's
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

    /// <summary>Where something starts, rightwards and downwards from the padding's top-left corner, that leaves so much room unused.</summary>
    protected Vector2 Aligned(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top-left corner so far rightwards and downwards from that of the padding.</summary>
    protected void Place(UiRect child, Vector2 corner)
    {
        var pivot = new Vector2(Padding.Left + corner.X, Node.Area.Height - Padding.Top - corner.Y - child.Height) + child.Size * child.Pivot;
        var anchor = pivot / Vector2.Max(Node.Area.Size, new Vector2(float.Epsilon));
        if (anchor != child.AnchorMin || anchor != child.AnchorMax)
        {
            child.Pin(new Vector2(Node.Area.Width > 0 ? anchor.X : 0, Node.Area.Height > 0 ? anchor.Y : 0), child.Size);
        }
    }
}
