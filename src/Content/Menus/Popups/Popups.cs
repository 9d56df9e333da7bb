using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>What the popups have in common.</summary>
internal static class Popups
{
    /// <summary>A whole screen that waits out of sight.</summary>
    public static Node Sheet(string name) => Ui.Group(name).Faded(0).Inactive();

    /// <summary>A titled board with the red cross.</summary>
    public static Node Board(string title, float width, float height, Sprite? ribbon = null) =>
        Panels.Dialog("Board", title, width, height, ribbon).Child(Buttons.Close().OnClick(Close));

    /// <summary>Hides the screen behind a celebration. It is taller than the screen, since it slides in with its popup.</summary>
    public static Node Backdrop() => Trimmings.Veil("Backdrop").Colored(Color.Hex("#2b1663f5")).Sized(Screen.Width, Screen.Height * 3)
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
