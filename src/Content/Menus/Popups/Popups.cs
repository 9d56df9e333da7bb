using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>What the popups have in common.</summary>
internal static class Popups
{
    /// <summary>Tall enough to cover the screen all the while that its popup slides in.</summary>
    private const float BackdropHeight = Screen.Height * 3;

    /// <summary>A whole screen that waits out of sight. The shared dimmer alone is too thin to quieten the menu behind it.</summary>
    public static Node Sheet(string name) =>
        Ui.Group(name).Faded(0).Inactive().Child(Trimmings.Veil("Shade").Colored(Palette.Night.WithAlpha(0.55f)).Sized(Screen.Width, BackdropHeight));

    /// <summary>A titled board with the red cross.</summary>
    public static Node Board(string title, float width, float height, Sprite? ribbon = null) =>
        Panels.Dialog("Board", title, width, height, ribbon).Child(Buttons.Close().OnClick(Close));

    /// <summary>Hides the screen behind a celebration.</summary>
    public static Node Backdrop() => Trimmings.Veil("Backdrop").Colored(Color.Hex("#2b1663f5")).Sized(Screen.Width, BackdropHeight)
        .Child(Ui.Icon("Glow", Art.Basics.Glow, 2300).Colored(Color.Hex("#9a5cf0")).At(0, 120))
        .Child(Trimmings.Rays(2100, Color.Hex("#ffe9a866")).At(0, 120));

    public static Node CollectButton(Action collect, out Label amount)
    {
        var button = Buttons.Priced("Collect", "COLLECT", "", ButtonColor.Green, 500, 190).OnClick(collect);
        amount = button.GetChild("Text").Get<Label>();
        return Trimmings.Cued("CollectSlot", Cue.Rest, button);
    }

    public static void Close() => GameIManager.instance.ClosePopups();
}
