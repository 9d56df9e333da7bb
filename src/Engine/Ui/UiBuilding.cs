namespace BrindleDash.Engine;

/// <summary>The words that pages are written in, beside those of <see cref="NodeBuilding"/>. Each answers the node it was called on.</summary>
public static class UiBuilding
{
    /// <summary>Gives the node a size of its own. One that stretched is tied to the middle of its stretch.</summary>
    public static Node Sized(this Node node, float width, float height) =>
        node.With<UiRect>(rect => rect.Pin((rect.AnchorMin + rect.AnchorMax) / 2, new Vector2(width, height)));

    /// <summary>Lays a point of the node, such as <see cref="Anchor.TopLeft"/>, on the same point of its parent, and moves it from there.</summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.Pinned(anchor, x, y).Pivoted(anchor);

    /// <summary>Like <see cref="Anchored"/>, but the pivot stays where it is: for what swells or turns about its middle.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.With<UiRect>(rect => rect.Pin(anchor, rect.Size)).At(x, y);

    public static Node Pivoted(this Node node, Vector2 pivot) => node.With<UiRect>(rect => rect.Pivot = pivot);

    /// <summary>Fills the parent, less a margin.</summary>
    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(margin, margin, margin, margin);

    public static Node Stretched(this Node node, float left, float top, float right, float bottom) =>
        node.Spanning(Anchor.BottomLeft, Anchor.TopRight, new Insets(left, top, right, bottom));

    /// <summary>Fills the part of the parent between two anchors, less the margins.</summary>
    public static Node Spanning(this Node node, Vector2 from, Vector2 to, Insets margins = default) => node.With<UiRect>(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (from, to);
        rect.ExtraSize = -new Vector2(margins.Left + margins.Right, margins.Top + margins.Bottom);
        node.LocalPosition = new Vector2(margins.Left, margins.Bottom) + rect.ExtraSize * rect.Pivot;
    });

    /// <summary>A band across the parent, <paramref name="down"/> from its top edge.</summary>
    public static Node AlongTop(this Node node, float height, float down = 0, float sides = 0) =>
        node.Pivoted(Anchor.Top).Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(sides, down, sides, -down - height));

    public static Node AlongBottom(this Node node, float height, float up = 0, float sides = 0) =>
        node.Pivoted(Anchor.Bottom).Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Insets(sides, -up - height, sides, up));

    /// <summary>Changes one of the node's own components.</summary>
    public static Node With<T>(this Node node, Action<T> change) where T : Component =>
        node.With(_ => change(typeof(T) == typeof(UiRect) ? (T)(Component)node.UiRect : node.Get<T>()));

    public static Node Colored(this Node node, Color color) => node.With<Renderer>(renderer => renderer.Color = color);

    /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
    public static Node Aligned(this Node node, Vector2 alignment) =>
        node.Layout is GroupLayout layout ? node.With(_ => layout.Alignment = alignment) : node.With<Label>(label => label.Alignment = alignment);

    public static Node Padded(this Node node, Insets padding) => node.With<GroupLayout>(layout => layout.Padding = padding);

    /// <summary>Makes a label as large as its text, or a row, column or grid as long as its children.</summary>
    public static Node FittingContent(this Node node) =>
        node.Layout is GroupLayout layout ? node.With(_ => layout.FitsContent = true) : node.Add(new TextFit());

    /// <summary>Makes a label as large as its text, but no wider than this: a longer text is set smaller.</summary>
    public static Node FittingContent(this Node node, float maxWidth) => node.Add(new TextFit { MaxWidth = maxWidth });

    public static Node StretchingChildren(this Node node) => node.With<StackLayout>(layout => layout.StretchesChildren = true);

    public static Node OutOfLayout(this Node node) => node.With<UiRect>(rect => rect.IgnoresLayout = true);

    /// <summary>Shows a label's text exactly as it is written, tags and all.</summary>
    public static Node Verbatim(this Node node) => node.With<Label>(label => label.IsRich = false);

    public static Node Filled(this Node node, float fill, FillMode mode = FillMode.FromLeft) =>
        node.With<Image>(image => (image.Fill, image.FillMode) = (fill, mode));

    public static Node Clipped(this Node node) => node.Add(new Clipper());

    /// <summary>Stops the pointer from reaching what lies behind the node.</summary>
    public static Node Blocking(this Node node) =>
        (node.Renderer is null ? node.Add(new Image()) : node).With<Graphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>Makes the node a button that gives way when pressed: a plain one, unless one of a special kind is handed in.</summary>
    public static Node Pressable(this Node node, Button? button = null) => node.Add(button ?? new Button()).Add(new PressFeedback());

    public static Node OnClick(this Node node, Action action) => node.With<Button>(button => button.Clicked += action);
}
