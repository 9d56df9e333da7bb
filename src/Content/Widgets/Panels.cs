namespace BrindleDash.Content.Widgets;

/// <summary>What pages are built on. Whatever has words shows them in a child named "Text", unless it says otherwise.</summary>
public static class Panels
{
    /// <summary>How far a dialog's content keeps from its sides and bottom.</summary>
    public const float DialogMargin = 64;

    /// <summary>How far it keeps from the top, clear of the ribbon.</summary>
    public const float DialogHeadroom = 120;

    private const float RibbonHeight = 136;

    /// <summary>Darkens and blocks everything behind it. Its strength is the image's alpha.</summary>
    public static Node Dimmer(string name = "Dimmer", float alpha = 0.78f) =>
        Ui.Group(name).Add(new Image(Art.Basics.Square) { Color = Palette.Night.WithAlpha(alpha) }).Blocking();

    /// <summary>The framed board of a popup, for light text. Its title is "Ribbon/Text".</summary>
    public static Node Dialog(string name, string title, float width, float height, Sprite? ribbon = null) =>
        Titled(Board(name, Art.Panels.Dialog, width, height).Child(Damask()), title, ribbon);

    /// <summary>The same around parchment, for <see cref="TextStyles.Inked"/> text.</summary>
    public static Node ParchmentDialog(string name, string title, float width, float height, Sprite? ribbon = null) =>
        Titled(Board(name, Art.Panels.DialogParchment, width, height), title, ribbon);

    /// <summary>Any of the panel sprites, as something solid that stops the pointer.</summary>
    public static Node Board(string name, Sprite sprite, float width, float height) => Ui.Image(name, sprite).Sized(width, height).Blocking();

    /// <summary>The room inside a dialog's frame.</summary>
    public static Node Interior(string name) => Ui.Group(name).Stretched(DialogMargin, DialogHeadroom, DialogMargin, DialogMargin);

    /// <summary>A dark well in the wood.</summary>
    public static Node Inset(string name, float width, float height) => Ui.Image(name, Art.Panels.Inset).Sized(width, height);

    /// <summary>A raised tile, of parchment unless one of the coloured cards is named.</summary>
    public static Node Card(string name, float width, float height, Sprite? face = null) => Ui.Image(name, face ?? Art.Panels.Card).Sized(width, height);

    public static Node Ribbon(string name, string text, float width, Sprite? cloth = null) =>
        Ui.Image(name, cloth ?? Art.Panels.RibbonRed).Sized(width, RibbonHeight)
            .Child(Ui.Label("Text", text, TextStyles.Heading).Stretched(96, 0, 96, 21));

    /// <summary>A golden glow around its parent. It goes before what it lights up.</summary>
    public static Node Highlight(string name = "Highlight") => Ui.Image(name, Art.Panels.Highlight).Stretched(-30).Colored(Palette.Gold);

    /// <summary>A red mark on its parent's top right corner.</summary>
    public static Node Badge(string name, string text = "!") =>
        Ui.Image(name, Art.Panels.Badge).Pinned(Anchor.TopRight, -16, -16).Child(Ui.Label("Text", text, TextStyles.Small).Stretched(10, 0, 10, 2));

    public static Node Pill(string name, string text, float width = 180) =>
        Ui.Image(name, Art.Panels.Pill).Sized(width, 76).Child(Ui.Label("Text", text, TextStyles.Body).Stretched(22, 0, 22, 2));

    public static Node Toast(string name, string text, float width = 860, float height = 132) =>
        Ui.Image(name, Art.Panels.Toast).Sized(width, height).Child(Ui.Paragraph("Text", text, TextStyles.Body).Stretched(48, 18, 48, 18));

    /// <summary>A bubble whose tail points down.</summary>
    public static Node Tooltip(string name, string text, float width = 420, float height = 110) =>
        Ui.Image(name, Art.Panels.Tooltip).Sized(width, height)
            .Child(Ui.Image("Tail", Art.Panels.TooltipTail).Pinned(Anchor.Bottom, 0, 4))
            .Child(Ui.Paragraph("Text", text, TextStyles.Small).Stretched(26, 12, 26, 16));

    /// <summary>A carved plait.</summary>
    public static Node KnotBand(string name, float width, Sprite? knots = null) =>
        Ui.Image(name, knots ?? Art.Panels.KnotBand).With<Image>(image => (image.Mode, image.UiRect.Width) = (ImageMode.Tiled, width));

    private static Node Damask() =>
        Ui.Image("Damask", Art.Panels.Damask).Stretched(48).Colored(Palette.Sky.WithAlpha(0.07f)).With<Image>(image => image.Mode = ImageMode.Tiled);

    private static Node Titled(Node board, string title, Sprite? ribbon) =>
        board.Child(Ribbon("Ribbon", title, Math.Min(board.Area.Width - 240, 700), ribbon).Pinned(Anchor.Top, 0, -22));
}
