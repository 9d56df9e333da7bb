/*
 * Calls the kit's toasts, tweens and drag helper directly, over a main menu with a fresh profile.
 * Each scene starts its own game first, because the kit is reached through static instances. Place
 * puts widgets on the kit's root for the tweens and the drag to work on. The times between snaps
 * pick out moments of animations that are still running.
 */
using BrindleDash.Content;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Playtest;

/// <summary>The framework's UI kit, which no page of the game uses, shown over the main menu.</summary>
internal sealed class ToolboxShots : ShotSet
{
    public void Toasts()
    {
        using var game = TestGame.AtMenu(new Profile());
        BigTips.ShowTips(ResultCode.NetworkError);
        Snap(game.Run(1.2), "big-toast");
        game.Run(1);
        // The language is changed before the text is looked up, so the second toast gets its words
        // by the new key.
        LanguageMgr.Instance.curLanguageKey = "de";
        LoginBigTips.ShowTips(LanguageMgr.Instance.GetLanguageText(nameof(ResultCode.TargetNotReached)));
        Snap(game.Run(0.6), "login-toast");
    }

    public void Coins()
    {
        const string Coin = "ui://Common/Coin";
        using var game = TestGame.AtMenu(new Profile());
        var layer = STopUILayer.instance;
        var purse = Place(Ui.Icon("Purse", Art.Icons.Purse, 160), 860, 420);
        var number = (KitTextField)Place(Ui.Label("Count", "", TextStyles.Banner).Sized(700, 140), 120, 430);
        TweenTool.ShowFlyAni(Coin, layer, purse, count: 14, x: 320, y: 1300, width: MasterConst.FlyRewardGoldSize);
        TweenTool.RunNumber(number, 0, 125_000, tw.NumberMode.Thousand, "+", "", duration: 2);
        // The first two pictures show one flight, at 0.35 and 0.62 seconds. The third comes at
        // 1.72 seconds, so the number, which counts for 2 seconds, is still running in all three.
        Snap(game.Run(0.35), "coins-burst");
        Snap(game.Run(0.27), "coins-flight");
        TweenTool.ShowFlyAni2(Coin, layer, purse, count: 14, x: 320, y: 1300, width: MasterConst.FlyRewardGoldSize);
        Snap(game.Run(1.1), "coins-jump");
    }

    public void Drag()
    {
        using var game = TestGame.AtMenu(new Profile());
        var button = (KitComponent)Place(Buttons.Round("Gift", Art.Icons.Gift, ButtonColor.Violet, 160), 10, 1100);
        ScreenDragTools.Drag(button, saveKey: "gift");
        Util.IsTestMode = true;
        LanguageMgr.Instance.InitTestModeBtn();
        Node.Create("Frames").Add(new FpsCounter { m_anchor = FpsCounter.Anchor.BottomLeft }, out var frames);
        frames.IsEnabled = true;
        // The pointer is still down in this picture. Only the release below ends the drag and lets
        // the button move to its side.
        Snap(game.Run(1.1).Press(button.Node.UiRect.WorldBounds.Center).Glide(new Vector2(150, -560)), "button-dragged");
        Snap(game.Release().Run(0.6), "button-at-side");
    }

    /// <summary>
    /// Wraps a plain node as a kit object, as the tools take no nodes. Callers that need a text
    /// field or a component cast the result, so the widget they pass must be of that kind.
    /// </summary>
    private static KitObject Place(Node widget, float x, float y)
    {
        var placed = KitRoot.instance.AddChild(Kit.Of(widget));
        placed.position = new Vector2(x, y);
        return placed;
    }
}
