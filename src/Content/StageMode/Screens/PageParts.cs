using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The pieces that several of the mode's pages share.</summary>
internal static class PageParts
{
    private const float CloseSeconds = 0.16f;

    /// <summary>For an <see cref="AnimatedPanel"/> whose content is its child "Page".</summary>
    public static readonly StateMachine SlideInAndOut = new StateMachine(crossFade: 0)
        .State(new Clip("Open", 0.25f).MoveY("Page", (0, -90), (0.25f, 0, Ease.OutBack)).Fade("Page", (0, 0.1f), (0.12f, 1)))
        .State(new Clip("Close", CloseSeconds)
            .MoveY("Page", (0, 0), (CloseSeconds, -90, Ease.InQuad))
            .Fade("Page", (0, 1), (CloseSeconds, 0))
            .Call<AnimatedPanel>(CloseSeconds, panel => panel.OnCloseAnimationEnd()))
        .FromAny("Close", When.Trigger("Close"));

    /// <summary>A push button for one of the widgets to put on its face.</summary>
    public static PushButton Push(out PushButton button) => button = new PushButton();

    public static Label Words(this Node widget, string name = "Text") => widget.GetDescendant(name).Get<Label>();

    public static Node Coins(out Label amount, float x = 70) => Wallet("Coins", Art.Icons.Coin, 330, out amount).Anchored(Anchor.TopLeft, x, -40);

    public static Node Diamonds(out Label amount) => Wallet("Diamonds", Art.Icons.Diamond, 250, out amount).Anchored(Anchor.TopRight, -36, -40);

    public static Node BackButton(out PushButton button) =>
        Buttons.Icon("Back", Art.Icons.Back, ButtonColor.Wood, 128, Push(out button)).Anchored(Anchor.TopLeft, 28, -22);

    /// <summary>The menus stand on the scrolling field, darkened towards its edges.</summary>
    public static Node Backdrop() => Ui.Image("Backdrop", Art.Overlays.Vignette).Stretched().Colored(Palette.Ink.WithAlpha(0.3f));

    /// <summary>A hand that slides to and fro over a hint.</summary>
    public static Node DragHint(string name, string text) => Ui.Group(name).Sized(760, 220)
        .Child(Ui.Icon("Left", Art.Icons.ArrowLeft, 70).At(-250, 60))
        .Child(Ui.Icon("Right", Art.Icons.ArrowRight, 70).At(250, 60))
        .Child(Ui.Image("Hand", Art.Icons.Hand).At(0, 30).Scaled(1.2f)
            .Playing(new Clip("Slide", 1.8f, loops: true).MoveX(Clip.Self, (0, -160), (0.9f, 160), (1.8f, -160))))
        .Child(Ui.Label("Text", text, TextStyles.Heading).AlongBottom(70));

    /// <summary>A hero on a pedestal, with its feet on the node.</summary>
    public static Node Showcase(string name, float zoom, Func<int> skinId)
    {
        var stage = Ui.Stage(name, zoom);
        return stage.Add(new Binding
        {
            Shown = () =>
            {
                stage.Children.ToList().ForEach(old => old.DestroyNow());
                ApplicationManager.assets.shopSkinsPrefab[skinId()].SpawnNode(stage);
            },
        });
    }

    public static Node Rays(float size) => Ui.Icon("Rays", Art.Overlays.Rays, size).Colored(Palette.Cream.WithAlpha(0.6f)).Playing(PageClips.SlowSpin);

    private static Node Wallet(string name, Sprite icon, float width, out Label amount) => Meters.Counter(name, icon, width).As(out amount);
}
