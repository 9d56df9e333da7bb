namespace BrindleDash.Game.Framework;

// The kit measures from the parent's top-left corner, with y growing downwards and angles turning clockwise.
public partial class KitObject
{
    /// <summary>Whether <see cref="position"/> is that of the pivot and not of the top-left corner.</summary>
    public bool pivotAsAnchor { get; private set; }

    /// <summary>What the object scales and turns about, in fractions of its box.</summary>
    public Vector2 pivot => Upended(Node.UiRect.Pivot);

    public Vector2 position
    {
        get => FromCorner(Node.ParentArea, Node.PlaceInParent) - PivotFromAnchor;
        set => Node.PlaceInParent = ToCorner(Node.ParentArea, value + PivotFromAnchor);
    }

    public float x { get => position.X; set => position = position with { X = value }; }

    public float y { get => position.Y; set => position = position with { Y = value }; }

    public Vector2 size { get => Node.UiRect.Size; set => Keeping(position, value); }

    public float width { get => size.X; set => size = size with { X = value }; }

    public float height { get => size.Y; set => size = size with { Y = value }; }

    public Vector2 scale { get => Node.LocalScale; set => Node.LocalScale = value; }

    public Vector2 actualSize => size * scale;

    public float rotation { get => -Node.LocalRotation; set => Node.LocalRotation = -value; }

    /// <summary>The point of the box that <see cref="position"/> places, in fractions.</summary>
    public Vector2 anchor => pivotAsAnchor ? pivot : Vector2.Zero;

    private Vector2 PivotFromAnchor => (pivot - anchor) * size;

    /// <summary>The position keeps its numbers, so a new anchor moves the box.</summary>
    public void SetPivot(Vector2 fractions, bool asAnchor) =>
        Keeping(position, size, () => (Node.UiRect.Pivot, pivotAsAnchor) = (Upended(fractions), asAnchor));

    /// <summary>Says what the object keeps from now on when its parent changes size.</summary>
    public void SetRelation(KitRelation relation) => Keeping(position, size, () => (Node.UiRect.AnchorMin, Node.UiRect.AnchorMax) = relation switch
    {
        KitRelation.Size => (Anchor.BottomLeft, Anchor.TopRight),
        KitRelation.Center => (Anchor.Center, Anchor.Center),
        KitRelation.BottomRight => (Anchor.BottomRight, Anchor.BottomRight),
        _ => (Anchor.TopLeft, Anchor.TopLeft),
    });

    /// <summary>From the coordinates of this object's children to those of the screen, whose origin is its top-left corner too.</summary>
    public Vector2 LocalToGlobal(Vector2 point) => FromCorner(Screen.Bounds, Node.ToWorld(ToCorner(Node.Area, point)));

    public Vector2 GlobalToLocal(Vector2 point) => FromCorner(Node.Area, Node.ToLocal(ToCorner(Screen.Bounds, point)));

    private protected static Vector2 Upended(Vector2 fractions) => new(fractions.X, 1 - fractions.Y);

    /// <summary>Makes a change that would disturb the box, and then lays the box where it is wanted.</summary>
    private void Keeping(Vector2 wantedPosition, Vector2 wantedSize, Action? change = null)
    {
        change?.Invoke();
        Node.UiRect.Size = wantedSize;
        position = wantedPosition;
    }

    private static Vector2 FromCorner(Rect area, Vector2 point) => new(point.X - area.Left, area.Top - point.Y);

    private static Vector2 ToCorner(Rect area, Vector2 point) => new(area.Left + point.X, area.Top - point.Y);
}
