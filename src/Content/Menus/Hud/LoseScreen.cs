/*
 * Builds what is shown when the hero falls: the skull with its ribbon, the countdown, and the
 * button for reviving. The constructor makes the whole tree and leaves the animators, the seconds
 * and the ring in fields for the owner to drive.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

internal sealed class LoseScreen
{
    public readonly Node Node;
    public readonly Animator Skull;
    public readonly Animator Revive;
    public readonly Animator Countdown;
    public readonly Label Seconds;
    public readonly Image Ring;

    public LoseScreen()
    {
        // Defeat, Offer and the revive slot start inactive. Skull and Countdown are animators
        // inside the first two, so their parent has to be switched on before they can be seen,
        // while Revive is on the inactive slot itself.
        Node = Ui.Group("Lose")
            .Child(Ui.Group("Defeat").Inactive().Child(Ui.Group("Skull").Sized(0, 0).At(0, 350).PoppingAt(Cue.Show).As(out Skull)
                .Child(Trimmings.Rays(1150, Palette.DeepRed.WithAlpha(0.7f)))
                .Child(Ui.Image("Picture", Art.Splashes.Skull).Playing(PageClips.Bob))
                .Child(Panels.Ribbon("Ribbon", "DEFEATED", 560).Scaled(1.4f).At(0, -370))))
            .Child(Ui.Group("Offer").Inactive()
                .Child(Trimmings.Cued("Countdown", Cue.Show, Meters.Timer("Timer", 200).As(out var timer)).At(0, -260), out Countdown))
            .Child(Trimmings.Cued("ReviveSlot", Cue.Show, ReviveButton()).At(0, -540).Inactive(), out Revive);
        (Seconds, Ring) = (timer.GetChild("Text").Get<Label>(), timer.GetChild("Fill").Get<Image>());
    }

    /// <summary>
    /// The pulse plays on the button and the cued entrance on the slot around it.
    /// GameIManager.instance is read at the click, not when the button is built.
    /// </summary>
    private static Node ReviveButton() => Buttons.Large("Revive", "REVIVE", ButtonColor.Green, 680, 210).Playing(PageClips.Pulse)
        .With(button => button.GetChild("Text").Stretched(190, 0, 60, 26))
        .Child(Ui.Icon("Heart", Art.Icons.Heart, 124).Pinned(Anchor.Left, 122, 10).Add(new ReviveButtonIconManage()))
        .OnClick(() => GameIManager.instance.OnReviveClicked());
}
