using BrindleDash.Content.Framework;
using BrindleDash.Content.Menus;
using BrindleDash.Content.Widgets;

namespace BrindleDash.Content.Server;

/// <summary>What the pages of the accounts and the gem shop share. They are laid out from the top of their boards down.</summary>
internal static class PageParts
{
    public const float BoardWidth = 940;

    /// <summary>What a board leaves for its content.</summary>
    public const float Width = 780;

    public static readonly TextStyle Prose = TextStyles.Body with { Color = Palette.Cream };

    /// <summary>Puts a node's middle so far below its parent's top edge.</summary>
    public static Node Down(this Node node, float down, float x = 0) => node.Pinned(Anchor.Top, x, -down);

    /// <summary>Puts a node's middle so far above its parent's bottom edge.</summary>
    public static Node Up(this Node node, float up, float x = 0) => node.Pinned(Anchor.Bottom, x, up);

    public static Node Board(string title, float height, Sprite? ribbon = null) =>
        Panels.Dialog("bg", title, BoardWidth, height, ribbon ?? Art.Panels.RibbonBlue);

    public static Node Closable(this Node board, string name = "closeBtn") => board.Child(Buttons.Close(name).Add(new BackKeyButton()));

    public static Node Words(string name, string text, float height = 120) => Ui.Paragraph(name, text, Prose).Sized(Width - 40, height);

    /// <summary>The button that a page is there for.</summary>
    public static Node MainButton(string name, string text, ButtonColor? color = null) => Buttons.Text(name, text, color ?? ButtonColor.Green, 560, 150);

    /// <summary>Two buttons side by side, with the one that goes ahead on the right.</summary>
    public static Node Choice(this Node board, Node left, Node right, float up = 150) =>
        board.Child(left.Sized(378, 140).Up(up, -201)).Child(right.Sized(378, 140).Up(up, 201));

    /// <summary>A picture that floats in turning rays.</summary>
    public static Node Emblem(Sprite picture, float size) => Ui.Group("Emblem").Sized(size, size)
        .Child(Trimmings.Rays(size * 1.6f, Palette.Gold.WithAlpha(0.5f)))
        .Child(Ui.Icon("Picture", picture, size).Playing(PageClips.Bob));

    public static Node Hero(Figure figure, float zoom) =>
        Ui.Stage("Hero", zoom).Child(figure.Build().With<Animator>(animator => animator.IsUnscaled = true));

    /// <summary>Stands in for a list that has not come yet.</summary>
    public static Node Waiting(string name, string text) => Ui.Group(name)
        .Child(Meters.Spinner().At(0, 60))
        .Child(Words("Text", text, 70).At(0, -90));
}
