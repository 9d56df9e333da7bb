namespace BrindleDash.Engine;

/// <summary>The nodes that a page is made of. <see cref="UiBuilding"/> has the words that size and place them.</summary>
public static class Ui
{
    public static Node Canvas(string name, int order) => new Node(name).Add(new Canvas { Order = order });

    /// <summary>A canvas among the sprites of the field. Its position is in world units, and everything in it in design pixels.</summary>
    public static Node WorldCanvas(string name, float width, float height, int order) =>
        new Node(name).Sized(width, height).Scaled(1 / Sprite.PixelsPerUnit).Add(new Canvas { Order = order, IsInWorld = true });

    /// <summary>An empty rectangle that fills its parent until it is told otherwise.</summary>
    public static Node Group(string name) => new Node(name).Add(new UiRect());

    /// <summary>A sprite at its own size.</summary>
    public static Node Image(string name, Sprite sprite) => Group(name).Sized(sprite.Bounds.Width, sprite.Bounds.Height).Add(new Image(sprite));

    /// <summary>A sprite that fits a square without distortion.</summary>
    public static Node Icon(string name, Sprite? sprite, float size) =>
        Group(name).Sized(size, size).Add(new Image(sprite) { Mode = ImageMode.KeepAspect });

    /// <summary>One centred line that fills its parent, and shrinks if it has to.</summary>
    public static Node Label(string name, string text, TextStyle style) => Group(name).Add(new Label(style, text));

    /// <summary>Text that wraps, and shrinks if it has to.</summary>
    public static Node Paragraph(string name, string text, TextStyle style) => Group(name).Add(new Label(style, text) { Wraps = true });

    public static Node Row(string name, float spacing = 0) => Group(name).Add(new StackLayout(Axis.Horizontal) { Spacing = spacing });

    public static Node Column(string name, float spacing = 0) => Group(name).Add(new StackLayout(Axis.Vertical) { Spacing = spacing });

    public static Node Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = 0) =>
        Group(name).Add(new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = new Vector2(spacing) });

    /// <summary>A place for puppets, sprites and particles: its children measure in world units and are sorted by their orders.</summary>
    public static Node Stage(string name, float zoom = 1) => new Node(name).Sized(0, 0).Scaled(Sprite.PixelsPerUnit * zoom).Add(new SortingGroup());
}
