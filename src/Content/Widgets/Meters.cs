namespace BrindleDash.Content.Widgets;

/// <summary>Things that show an amount. A number is the child "Text" and a bar's liquid the child "Fill".</summary>
public static class Meters
{
    /// <summary>A currency and how much of it there is.</summary>
    /// <param name="plus">A button for its right end, such as <see cref="Plus"/>.</param>
    public static Node Counter(string name, Sprite icon, float width = 336, Node? plus = null) =>
        Ui.Group(name).Sized(width, 88)
            .Child(Ui.Image("Plank", Art.Panels.Counter).Stretched(42, 0, 0, 0))
            .Child(Ui.Label("Text", "0", TextStyles.Body with { Size = 44 }).Stretched(108, 0, plus is null ? 26 : 76, 2))
            .Child(Ui.Icon("Icon", icon, 108).Pinned(Anchor.Left, 52, 2))
            .WithChildren(plus is null ? [] : [plus.Pinned(Anchor.Right, -32, -2)]);

    public static Node Plus(string name, Button? button = null) => Buttons.Picture(name, Art.Buttons.Plus, button);

    /// <summary>A well with a word, the child "Caption", over a number.</summary>
    public static Node Stat(string name, string caption, string value, float width = 240, float height = 124) =>
        Panels.Inset(name, width, height)
            .Child(Ui.Label("Caption", caption, TextStyles.Caption with { Size = 30 }).AlongTop(40, down: 12, sides: 16))
            .Child(Ui.Label("Text", value, TextStyles.Number).Stretched(16, 44, 16, 8));

    /// <summary>A slim bar, green unless another of the fills is named.</summary>
    public static Node Bar(string name, float width, Sprite? liquid = null, float height = 44) =>
        Ui.Image(name, Art.Bars.Track).Sized(width, height).Child(Liquid(liquid).Stretched(5));

    /// <summary>A bar set in a plank.</summary>
    public static Node FramedBar(string name, float width, Sprite? liquid = null, float height = 72) =>
        Ui.Image(name, Art.Bars.Frame).Sized(width, height).Child(Liquid(liquid).Stretched(20));

    /// <summary>Lets code drive a bar through a <see cref="Slider"/> that the player cannot move.</summary>
    public static Node WithValue(this Node bar, out Slider slider) =>
        bar.Add(new Slider { FillImage = bar.GetChild("Fill").Get<Image>(), IsInteractable = false }, out slider).Add(new InputGate { BlocksPointer = false });

    /// <summary>A ring that runs down around a number.</summary>
    public static Node Timer(string name, float size = 128) =>
        Ui.Icon(name, Art.Bars.TimerFrame, size)
            .Child(Ui.Image("Fill", Art.Bars.TimerRing).Stretched().Colored(Palette.Gold).Filled(1, FillMode.Clockwise))
            .Child(Ui.Label("Text", "", TextStyles.Body with { Size = size * 0.4f }).Stretched(size * 0.2f));

    /// <summary>Turns by itself, also while the game stands still.</summary>
    public static Node Spinner(string name = "Spinner", float size = 170) => Ui.Icon(name, Art.Controls.Spinner, size).Playing(PageClips.Spin);

    private static Node Liquid(Sprite? liquid) => Ui.Image("Fill", liquid ?? Art.Bars.FillGreen);
}
