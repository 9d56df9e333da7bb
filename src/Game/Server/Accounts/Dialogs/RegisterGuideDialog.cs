/*
 * Offers a guest sign-up, login or a way out; the first two replace this dialog with the matching
 * one, and nothing is sent from here.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Meets a guest who wants to buy.</summary>
public sealed class RegisterGuideDialog : SDialog
{
    public const string PageName = "SignUpGuidePage";

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() { }

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", Close);
        AddButtonClick("signUpBtn", () => GiveWayTo<RegisterDialog>());
        AddButtonClick("loginBtn", () => GiveWayTo<LoginDialog>());
    }
}
