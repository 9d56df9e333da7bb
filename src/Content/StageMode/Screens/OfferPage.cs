/*
 * Builds the popup that offers a revive and then doubled coins, both on the same board. The
 * constructor makes the tree and fills the public fields with the parts that other code drives.
 * Two state machines move it: Entrance brings in the dimmer and the board on Spawn, and Offers
 * switches between the two groups on DoubleCoin and Hide. Both find their targets by node name, so
 * names in the clips and in the constructor must stay in step.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

/// <summary>The popup after the hero's death, and the parts of it that the run's panel drives.</summary>
internal sealed class OfferPage
{
    public readonly Node Popup;
    public readonly Label Title;
    public readonly UICurrencyUpdater Counter;
    public readonly Node ReviveGroup;
    /// <summary>
    /// A group without size at the ring's centre, holding a spark 118 to its right, so turning the
    /// group carries the spark round the ring.
    /// </summary>
    public readonly Node Hand;
    public readonly Image Ring;
    public readonly Label SecondsLeft;
    public readonly PushButton Revive;
    public readonly PushButton Decline;
    public readonly PushButton Double;
    public readonly PushButton Quit;
    public readonly Label KeptCoins;

    /// <summary>The hero's fall is seen before the board covers it.</summary>
    private const float FallSeconds = 0.45f;

    /// <summary>Just after the panel has made the quit button work.</summary>
    private const float QuitShowsAt = 1.55f;

    /// <summary>
    /// The board stays invisible for 0.45 seconds, fades in by 0.55 and settles at full size by
    /// 0.75, while the dimmer darkens from the start.
    /// </summary>
    private static readonly StateMachine Entrance = new StateMachine(crossFade: 0)
        .State(new Clip("Spawn", FallSeconds + 0.3f)
            .Fade("Dimmer", (0, 0.02f), (FallSeconds, 1))
            .Fade("Board", (FallSeconds, 0), (FallSeconds + 0.1f, 1))
            .Scale("Board", (FallSeconds, 0.7f), (FallSeconds + 0.3f, 1, Ease.OutBack)))
        .FromAny("Spawn", When.Trigger("Spawn"));

    /// <summary>
    /// Until DoubleCoin, the second offer is merely faded out, not inactive. DoubleCoin then
    /// switches the revive group off, makes Double pressable at 0.3 seconds, after its group has
    /// finished growing, and fades Quit in from 1.55 to 1.75.
    /// </summary>
    private static readonly StateMachine Offers = new StateMachine(crossFade: 0)
        .State(new Clip("Revive", 1).Fade("DoubleOffer", (0, 0)))
        .State(new Clip("DoubleCoin", QuitShowsAt + 0.2f)
            .Activate("ReviveOffer", 0, isActive: false)
            .Scale("DoubleOffer", (0, 0.8f), (0.25f, 1, Ease.OutBack))
            .Fade("Quit", (QuitShowsAt, 0), (QuitShowsAt + 0.2f, 1))
            .Call(0.3f, popup => popup.GetDescendant("Double").Get<PushButton>().isInteractable = true))
        .State(new Clip("Hide", 0.3f).Fade("Double", (0, 0)).Fade("Quit", (0, 0)).Scale("Earned", (0, 1), (0.3f, 1.2f, Ease.OutBack)))
        .FromAny("DoubleCoin", When.Trigger("DoubleCoin"))
        .FromAny("Hide", When.Trigger("Hide"));

    /// <summary>
    /// Readonly fields can be passed as out arguments only inside a constructor, so these parts
    /// cannot be built in a helper method without giving up readonly.
    /// </summary>
    public OfferPage()
    {
        var timer = Meters.Timer("Timer", 290).At(0, 20)
            .Child(Ui.Group("Hand").Sized(0, 0).Child(Ui.Icon("Spark", Art.Icons.Star, 64).At(118, 0)), out Hand);
        (Ring, SecondsLeft) = (timer.GetChild("Fill").Get<Image>(), timer.Words());
        // Each showing reads the diamonds again and lights Revive only if at least one is left,
        // which matches the price written on the button.
        ReviveGroup = Ui.Group("ReviveOffer")
            .Child(timer)
            .Child(Buttons.Priced("Revive", "REVIVE", $"{InlineIcons.Diamond} 1", ButtonColor.Green, 480, 170, Push(out Revive)).At(0, -240))
            .Child(Ui.Label("Owned", "", TextStyles.Caption).Sized(600, 44).At(0, -352), out Label owned)
            .Child(Buttons.Link("Decline", "No, thanks", button: Push(out Decline)).At(0, -420))
            .Add(new Binding
            {
                Shown = () => (Revive.isInteractable, owned.Text) =
                    (ApplicationManager.datas.diamonds > 0, $"You have {ApplicationManager.datas.diamonds} {InlineIcons.Diamond}"),
            });
        // The amount on Quit is a label of its own beside the caption, so KeptCoins can change
        // without rewriting the words.
        var doubleOffer = Ui.Group("DoubleOffer")
            .Child(Rays(620).At(0, 20))
            .Child(Ui.Image("Hoard", Art.Treasure.Coins[3]).At(0, 20).Scaled(1.15f))
            .Child(Buttons.Large("Double", "DOUBLE", ButtonColor.Gold, 520, 180, Push(out Double)).At(0, -235)
                .Add(Dressing.Voice(Sounds.RewardGained), out var jingle))
            .Child(Buttons.Blank("Quit", ButtonColor.Wood, 420, 112, Push(out Quit)).At(0, -395)
                .Child(Ui.Label("Caption", $"KEEP {InlineIcons.Coin}", TextStyles.Body).Aligned(Anchor.Right).Stretched(30, 0, 170, 14))
                .Child(Ui.Label("Text", "0", TextStyles.Body).Aligned(Anchor.Left).Stretched(260, 0, 30, 14), out KeptCoins));
        Double.onClick += jingle.Play;
        // The popup starts inactive. Its animator runs on unscaled time, so slowing or stopping
        // the game's clock does not hold up the clips.
        Popup = Ui.Group("Offers").Inactive()
            .Child(Panels.Dimmer())
            .Child(Panels.Dialog("Board", "", 820, 1040).As(out Title)
                .Child(Panels.Inset("Earned", 480, 140).At(0, 300)
                    .Child(Ui.Icon("Icon", Art.Icons.Coin, 120).Pinned(Anchor.Left, 70))
                    .Child(Ui.Label("Text", "0", TextStyles.Title with { Color = Palette.Gold }).Stretched(130, 0, 40, 0)
                        .Add(new UICurrencyUpdater(), out Counter)))
                .Child(ReviveGroup)
                .Child(doubleOffer))
            .Add(new Animator(Entrance, Offers) { IsUnscaled = true });
    }
}
