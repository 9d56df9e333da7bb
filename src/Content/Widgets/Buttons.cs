namespace BrindleDash.Content.Widgets;

/// <summary>
/// Buttons that sink, click and turn grey when they are not interactable. Their parts are named "Text", "Caption" and "Icon".
/// Each takes a <see cref="Button"/> of a special kind, for the code that needs one.
/// </summary>
public static class Buttons
{
    /// <summary>Under this height there is no room for the iron rim.</summary>
    private const float LowestRimmed = 110;

    /// <summary>A face without anything on it.</summary>
    public static Node Blank(string name, ButtonColor color, float width, float height, Button? button = null) =>
        Shaped(name, color, shade => height < LowestRimmed ? shade.Small : shade.Medium, button).Sized(width, height);

    public static Node Text(string name, string text, ButtonColor color, float width = 420, float height = 136, Button? button = null) =>
        Blank(name, color, width, height, button)
            .Child(Ui.Label("Text", text, color.Lettering(Math.Min(height * 0.46f, 56))).Stretched(height * 0.24f, 0, height * 0.24f, 16));

    /// <summary>The one thing that a page wants pressed, in a golden rim. It is at least 170 high.</summary>
    public static Node Large(string name, string text, ButtonColor color, float width = 520, float height = 220, Button? button = null) =>
        Shaped(name, color, shade => shade.Large, button).Sized(width, height)
            .Child(Ui.Label("Text", text, color.Lettering(height * 0.54f)).Stretched(56, 0, 56, 26));

    /// <summary>A small word over a price or an amount.</summary>
    public static Node Priced(string name, string caption, string price, ButtonColor color, float width = 340, float height = 150, Button? button = null) =>
        Blank(name, color, width, height, button)
            .Child(Ui.Label("Caption", caption, color.Lettering(height * 0.2f)).AlongTop(height * 0.24f, down: height * 0.14f, sides: 30))
            .Child(Ui.Label("Text", price, color.Lettering(height * 0.33f)).AlongTop(height * 0.4f, down: height * 0.36f, sides: 28));

    public static Node Icon(string name, Sprite icon, ButtonColor color, float size = 140, Button? button = null) =>
        Blank(name, color, size, size, button).Child(Ui.Icon("Icon", icon, size * 0.62f).At(0, 8));

    /// <summary>A picture over a word, as on the menu's bottom bar.</summary>
    public static Node Tile(string name, Sprite icon, string text, ButtonColor color, float size = 220, Button? button = null) =>
        Blank(name, color, size, size, button)
            .Child(Ui.Icon("Icon", icon, size * 0.52f).At(0, size * 0.13f))
            .Child(Ui.Label("Text", text, color.Lettering(size * 0.16f)).AlongBottom(size * 0.2f, up: size * 0.16f, sides: 28));

    public static Node Round(string name, Sprite icon, ButtonColor color, float size = 122, Button? button = null) =>
        Shaped(name, color, shade => shade.Round, button).Sized(size, size).Child(Ui.Icon("Icon", icon, size * 0.52f).At(0, size * 0.05f));

    /// <summary>A picture that is a button by itself, such as an arrow or a plus.</summary>
    public static Node Picture(string name, Sprite sprite, Button? button = null) => Ui.Image(name, sprite).Clickable(button).Add(new DisabledLook());

    /// <summary>The red cross, on its parent's top right corner.</summary>
    public static Node Close(string name = "Close", Button? button = null) => Picture(name, Art.Buttons.Close, button).Pinned(Anchor.TopRight, -34, -34);

    /// <summary>Words that can be pressed.</summary>
    public static Node Link(string name, string text, float width = 420, TextStyle? style = null, Button? button = null) =>
        Ui.Group(name).Sized(width, 72).Clickable(button).Child(Ui.Label("Text", text, style ?? TextStyles.Link));

    /// <summary>Makes any node a button that sinks and clicks.</summary>
    public static Node Clickable(this Node node, Button? button = null) => node.Pressable(button).WithPressSound();

    /// <summary>Lets the control on the node click when it is pressed.</summary>
    public static Node WithPressSound(this Node node) =>
        node.Add(new AudioSource(Sounds.ButtonPress) { RingsOut = true }, out var source).With<Control>(control => control.Pressed += source.Play);

    private static Node Shaped(string name, ButtonColor color, Func<ButtonColor, Sprite> shape, Button? button) =>
        Ui.Image(name, shape(color)).Clickable(button).Add(new DisabledLook(shape(ButtonColor.Grey)));
}
