/*
 * Lays out the sign shown during a wait for the server and the popup for a failed connection.
 * Loading combines two animations: the page fades as a whole through FadesInAndOut, while its
 * panel follows AppearLate and holds back at first. Both are declared above Loading because static
 * fields are set in the order they stand.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Server;

/// <summary>What the player sees while the server is asked, and when it cannot be reached.</summary>
public static class NetworkPages
{
    /// <summary>Most waits are over before this, and a spinner that flashes up is worse than none.</summary>
    private const float Patience = 0.25f;

    /// <summary>
    /// With a Patience of 0.25 the panel is clear until 0.25 s, solid at 0.37 s and full size at
    /// 0.5 s, which is also the length of the clip. A wait of 0.2 s thus shows no panel.
    /// </summary>
    private static readonly Clip AppearLate = new Clip("AppearLate", Patience + 0.25f)
        .Fade(Clip.Self, (Patience, 0), (Patience + 0.12f, 1))
        .Scale(Clip.Self, (Patience, 0.7f), (Patience + 0.25f, 1, Ease.OutBack));

    /// <summary>
    /// The closing state takes its name from SDialog.CloseClip, so it follows that constant if it
    /// changes.
    /// </summary>
    private static readonly StateMachine FadesInAndOut = new StateMachine(crossFade: 0)
        .State("PageOpen", PageClips.FadeIn)
        .State(new Clip(SDialog.CloseClip, 0.1f).Fade(Clip.Self, (0, 1), (0.1f, 0)));

    /// <summary>
    /// Blocking is set on the root and not on the delayed panel, so it does not wait for the
    /// spinner to appear.
    /// </summary>
    public static readonly Template Loading = new(NetLoadingDialog.PageName, node => node
        .Add(new UiRect())
        .Blocking()
        .Child(Ui.Image("bg", Art.Panels.Toast).Sized(380, 380).Playing(AppearLate)
            .Child(Ui.Icon("Spinner", Art.Controls.Spinner, 220).At(0, 42).Playing(PageClips.Spin))
            .Child(Ui.Label("Text", "Loading...", TextStyles.Heading).AlongBottom(70, up: 42, sides: 30)))
        .Playing(FadesInAndOut));

    /// <summary>
    /// The two icons share one spot and ServerIcon starts inactive, so showing it means hiding Icon
    /// as well.
    /// </summary>
    public static readonly Template NoNetwork = DialogPages.Popup(NoNetWorkDialog.PageName, page => page
        .Child(Panels.Dialog("bg", "NO CONNECTION", 860, 860)
            .Child(Panels.Inset("Well", 720, 470).Anchored(Anchor.Top, 0, -Panels.DialogHeadroom)
                .Child(Ui.Icon("Icon", Art.Icons.NoNetwork, 200).Pinned(Anchor.Top, 0, -150).Playing(PageClips.Bob))
                .Child(Ui.Icon("ServerIcon", Art.Icons.Warning, 200).Pinned(Anchor.Top, 0, -150).Inactive())
                .Child(Ui.Paragraph("Text", "The server cannot be reached.\nPlease check your connection.", TextStyles.Body)
                    .AlongBottom(160, up: 34, sides: 30)))
            .Child(Buttons.Text("OK", "OK", ButtonColor.Green).Pinned(Anchor.Bottom, 0, 150))
            .Closable()));
}
