namespace BrindleDash.Engine;

/// <summary>
/// Gives a node a rectangle that is tied to its parent's. The node stands on the pivot, and its
/// <see cref="Node.LocalPosition"/> counts from the anchors, so ordinary tweens and clips move it.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Fractions of the parent from its bottom-left corner. Where the two anchors differ, the rectangle stretches.</summary>
    public Vector2 AnchorMin { get; set { field = value; Node?.Refit(); } }

    public Vector2 AnchorMax { get; set { field = value; Node?.Refit(); } } = Vector2.One;

    public Vector2 Pivot { get; set { field = value; Node?.Refit(); } } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the stretch between its anchors.</summary>
    public Vector2 ExtraSize { get; set { field = value; Node?.Refit(); } }

    /// <summary>A row, column or grid above leaves this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size { get => Node.Area.Size; set => ExtraSize = value - Node.ParentArea.Size * (AnchorMax - AnchorMin); }

    public float Width { get => Size.X; set => ExtraSize = ExtraSize with { X = value - Node.ParentArea.Width * (AnchorMax.X - AnchorMin.X) }; }

    public float Height { get => Size.Y; set => ExtraSize = ExtraSize with { Y = value - Node.ParentArea.Height * (AnchorMax.Y - AnchorMin.Y) }; }

    /// <summary>Under a screen canvas, what the rectangle covers of the <see cref="Screen"/>.</summary>
    public Rect WorldBounds => Node.Area.Transformed(Node.WorldMatrix);

    /// <summary>Where a layout has put the pivot, from the parent's bottom-left corner. It counts while the node stays under that layout.</summary>
    internal Vector2? Slot { get; set { field = value; Node.Refit(); } }

    public bool Contains(Vector2 worldPoint) => Size is { X: > 0, Y: > 0 }
        && Matrix3x2.Invert(Node.WorldMatrix, out var inverse) && Node.Area.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>Ties the rectangle to one point of its parent, with a size of its own.</summary>
    public void Pin(Vector2 anchor, Vector2 size)
    {
        if ((AnchorMin, AnchorMax, ExtraSize) != (anchor, anchor, size))
        {
            (AnchorMin, AnchorMax, ExtraSize) = (anchor, anchor, size);
        }
    }

    public ValueTween<Vector2> TweenSize(Vector2 to, float duration) =>
        Tween.Value(this, () => Size, value => Size = value, to, duration, TweenChannel.Amount);

    protected internal override bool Rewind(Component fresh)
    {
        var rect = (UiRect)fresh;
        (AnchorMin, AnchorMax, Pivot, ExtraSize, IgnoresLayout, Slot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.ExtraSize, rect.IgnoresLayout, rect.Slot);
        return true;
    }

    internal Rect FitInto(in Rect parent)
    {
        var size = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + ExtraSize, Vector2.Zero);
        var slot = IgnoresLayout || Node.Parent?.Layout is not GroupLayout ? null : Slot;
        var origin = parent.Min + (slot ?? parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        if (origin != Node.Origin)
        {
            Node.Origin = origin;
        }

        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        node.OwnRect = node.OwnRect is null ? this : throw new InvalidOperationException($"{node.Path} already has a rectangle.");
        node.Refit();
    }
}
