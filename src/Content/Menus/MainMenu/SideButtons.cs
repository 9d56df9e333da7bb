/*
 * Builds the small buttons beside the hero and the purse of gathered earnings, and exposes the
 * parts that other code shows, marks or animates. None of them gets a click here; MenuScene ties
 * each to its popup. Options, the calendar and both offers start inactive, so each has to be
 * switched on from elsewhere before it can be seen.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>The small buttons to the left and right of the hero.</summary>
internal sealed class SideButtons
{
    public readonly Node Node;
    public readonly Animator Left;
    public readonly Node Options;
    public readonly Node Calendar;
    public readonly Node CalendarMark;
    public readonly GatherEarningsButton Earnings;
    public readonly Animator FreeCoins;
    public readonly Animator FreeEnergy;

    private const float Across = 450;
    private const float Size = 136;

    /// <summary>
    /// Width and height work against each other, 1.12 wide with 0.88 high at 0.14 s, then the
    /// reverse. From 0.46 s to 1.4 s the button rests.
    /// </summary>
    private static readonly Clip Squeeze = new Clip("Squeeze", 1.4f, loops: true)
        .ScaleX(Clip.Self, (0, 1), (0.14f, 1.12f), (0.3f, 0.94f), (0.46f, 1), (1.4f, 1))
        .ScaleY(Clip.Self, (0, 1), (0.14f, 0.88f), (0.3f, 1.08f), (0.46f, 1), (1.4f, 1));

    /// <summary>
    /// FreeCoins lies outside the "Left" group, so it pops by its own animator instead of sliding
    /// with the group. At x = -310 it sits 140 beside Options.
    /// </summary>
    public SideButtons() => Node = Ui.Group("Sides")
        .Child(Ui.Group("Left").Playing(MenuClips.Slide(-260, 0, Cue.Rest)).As(out Left)
            .Child(Buttons.Icon("Options", Art.Icons.Gear, ButtonColor.Wood, Size).At(-Across, 296).Inactive(), out Options)
            .Child(Buttons.Icon("Calendar", Art.Icons.Calendar, ButtonColor.Wood, Size).At(-Across, 150).Inactive()
                .Child(Trimmings.Alert("Mark"), out CalendarMark), out Calendar))
        .Child(EarningsButton().At(Across - 10, 288), out Earnings)
        .Child(Offer("FreeCoins", Art.Icons.Coin).At(-Across + 140, 296), out FreeCoins)
        .Child(Offer("FreeEnergy", Art.Icons.Energy).At(Across, 120), out FreeEnergy);

    private static Node Offer(string name, Sprite icon) =>
        Buttons.Icon(name, icon, ButtonColor.Green, 124).Child(Panels.Badge("Mark")).PoppingAt(Cue.Rest).Inactive();

    /// <summary>
    /// The outer purse slides while the inner button squeezes, so each node has one motion.
    /// MenuScene finds the inner node by its name "Earnings" to attach the click. The amount is
    /// drawn twice, the dark copy shifted by 3 as a shadow, so both labels need the same text.
    /// </summary>
    private static Node EarningsButton() => Ui.Group("Purse").Sized(0, 0).Playing(MenuClips.Slide(280, 0, Cue.Rest))
        .Child(Buttons.Blank("Earnings", ButtonColor.Wood, 160, 150).Playing(Squeeze).As(out Animator squeeze)
            .Child(Ui.Icon("Icon", Art.Treasure.Coins[1], 150).At(0, 28))
            .Child(Meters.Bar("Bar", 152, Art.Bars.FillGold, height: 48).At(0, -50).WithValue(out var slider)
                .Child(Ui.Label("Shadow", "", TextStyles.Small with { Color = Palette.Ink }).Stretched(14, 3, 14, -3), out Label shadow)
                .Child(Ui.Label("Amount", "", TextStyles.Small).Stretched(14, 0, 14, 0), out Label amount)))
        .Add(new GatherEarningsButton
        {
            gatherCoinSlider = slider,
            gatherCoinText = amount,
            gatherCoinTextMasked = shadow,
            animator_squeezeDailyEarningsButton = squeeze,
        });
}
