/*
 * Builds the screen that closes a run in one expression and keeps the parts that change in fields.
 * The loot comes first, then the wheel's meter or the idle wheel in nearly the same place, then
 * the collect buttons. The root and most sections start inactive, so the owner decides what
 * appears and when, by switching nodes on and driving the two animators. Clicks on the idle wheel
 * and on the collect button go to GameIManager.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>The run's coins, how near the next turn of the wheel is, and the button that leads back to the menu.</summary>
internal sealed class RewardScreen
{
    public readonly Node Node;
    /// <summary>
    /// Moves the glow, the rays and the board as one, since they are all children of its node.
    /// </summary>
    public readonly Animator Loot;
    public readonly Label Coins;
    /// <summary>
    /// Its node lies in WheelSection, which starts inactive and has no field here, so the section
    /// is reached as this node's parent.
    /// </summary>
    public readonly Animator WheelMeter;
    public readonly Slider WheelSlider;
    /// <summary>
    /// A golden glow behind the small wheel. It is not made inactive here, so it shows along with
    /// the section until something hides it.
    /// </summary>
    public readonly Node FullMark;
    /// <summary>
    /// Stands at y = -440, where the meter stands at -450, so the two would cover each other if
    /// both were shown.
    /// </summary>
    public readonly Node IdleWheel;
    public readonly Node WheelButton;
    /// <summary>
    /// Starts inactive, and has to be switched on before the player can leave by it.
    /// </summary>
    public readonly Node Collect;
    public readonly Label CollectText;
    public readonly Node SecondCollect;
    public readonly Label SecondCollectText;

    /// <summary>
    /// The fields are readonly and are filled through out arguments, which C# allows only directly
    /// in the constructor. Moving a part of this tree into a helper method or a lambda means
    /// returning its pieces instead. Children added later are drawn over earlier ones, so glow and
    /// rays come before the board, and the full mark before the prize.
    /// </summary>
    public RewardScreen() => Node = Ui.Group("Reward").Inactive()
        .Child(Ui.Group("Loot").Sized(0, 0).At(0, 50).PoppingAt(Cue.Rest).As(out Loot)
            .Child(Ui.Icon("Glow", Art.Basics.Glow, 1900).Colored(Color.Hex("#7c48f0e6")))
            .Child(Trimmings.Rays(1500, Color.Hex("#e6c4ff99")))
            .Child(Panels.Dialog("Board", "REWARD", 760, 570, Art.Panels.RibbonGold).Add(new InputGate { BlocksPointer = false })
                .Child(Trimmings.Rays(460).At(0, 30))
                .Child(Ui.Icon("Chest", Art.Treasure.ChestOpen, 340).At(0, 45))
                .Child(Trimmings.Sparkles(380, 240).At(0, 50))
                .Child(Panels.Inset("Total", 460, 112).At(0, -152).Child(Trimmings.Amount("Earned", Art.Icons.Coin, 72, out Coins)))))
        .Child(Ui.Group("WheelSection").Inactive().Child(Ui.Group("WheelMeter").Sized(0, 0).At(0, -450).PoppingAt(Cue.Show).As(out WheelMeter)
            .Child(Ui.Image("Plate", Art.Panels.Toast).Sized(860, 230))
            .Child(Trimmings.Line("Caption", "WHEEL OF FORTUNE", TextStyles.Caption with { Size = 42 }, 560).At(-80, 48))
            .Child(Meters.FramedBar("Bar", 620, Art.Bars.FillOrange, height: 84).At(-70, -36).WithValue(out WheelSlider))
            .Child(Ui.Icon("Full", Art.Basics.Glow, 300).Colored(Palette.Gold).At(306, 0), out FullMark)
            .Child(Ui.Icon("Prize", Art.Wheel.Small, 190).At(306, 0).Playing(PageClips.SlowSpin))))
        .Child(Ui.Group("IdleWheel").Sized(400, 400).At(0, -440).Inactive().Clickable()
            .OnClick(() => GameIManager.instance.ClickedWheelOfFortune()).As(out IdleWheel)
            .Child(Trimmings.Rays(560))
            .Child(Ui.Icon("Wheel", Art.Wheel.Small, 380).Playing(PageClips.SlowSpin))
            .Child(Panels.Ribbon("Ribbon", "FREE SPIN!", 520, Art.Panels.RibbonViolet).At(0, -150).Playing(PageClips.Pulse)))
        // The idle wheel is its own button, so this one has no face.
        .Child(Ui.Group("WheelButton").Sized(0, 0).Inactive(), out WheelButton)
        .Child(Trimmings.SecondCollectButton(out SecondCollectText), out SecondCollect)
        .Child(Popups.CollectButton(() => GameIManager.instance.OnCollectRewardClicked(), out CollectText).At(0, -790).Inactive(), out Collect);
}
