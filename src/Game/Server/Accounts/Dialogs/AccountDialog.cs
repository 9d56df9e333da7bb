/*
 * Draws the sign-in state held by LoginNetManager and offers the actions that fit it. Refresh does
 * the drawing: on entry, when the listener reports a closed dialog, and after a logout. Login and
 * sign-up take this dialog's place, while deletion is confirmed in a dialog of its own that calls
 * back into Delete.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>Shows who is signed in, and leads to everything that can be done about it.</summary>
public sealed class AccountDialog : SDialog
{
    public const string PageName = "AccountPage";

    private static LoginNetManager Client => LoginNetManager.instance;

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        Refresh();
        SDialogManager.listener.OnDialogClose(this, _ => Refresh());
    }

    /// <summary>
    /// Undoes the subscription made in OnEnter under the same owner, so that a closed page is not
    /// refreshed.
    /// </summary>
    protected override void OnClose() => SDialogManager.listener.Remove(this);

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", Close);
        AddButtonClick("noUser/login", () => GiveWayTo<LoginDialog>());
        AddButtonClick("noUser/signUp", () => GiveWayTo<RegisterDialog>());
        AddButtonClick("haveLogin/Logout", LogOut);
        // This button deletes the account, despite its name. The handler ignores its argument
        // because it is only called with true.
        AddButtonClick("haveLogin/Cancel", () => SDialogManager.instance.OpenDialog<AccountDeletionDialog>().SetDeleteCallBack(_ => Delete()));
        AddButtonClick("TAC", () => Sdk.Jump2TermsUse());
        AddButtonClick("PP", () => Sdk.Jump2PrivacyCenter());
        AddButtonClick("CU", () => WebPages.Open(GameConfig.Current.contactUsUrl));
    }

    private void Refresh()
    {
        Part<Label>("accountText").Text = !Client.isLogin ? "No User" : Client.phono.Length > 0 ? Client.phono : Client.account;
        Part("noUser").SetActive(!Client.isLogin);
        Part("haveLogin").SetActive(Client.isLogin);
    }

    // A logout is mostly over within the call, but one waits for the claim under way, and the loading dialog covers that.
    private void LogOut()
    {
        // Opened before the request, because the reply may arrive within SendLogout; opened
        // afterwards, it would have missed its closing.
        SDialogManager.instance.OpenDialog<NetLoadingDialog>();
        var isSent = Client.SendLogout(_ =>
        {
            SDialogManager.instance.CloseDialog<NetLoadingDialog>();
            UIManager.instance.ShowTips("Logout Successful");
            Refresh();
        });
        // False means that no logout was sent, so the loading dialog is taken down here.
        if (!isSent)
        {
            SDialogManager.instance.CloseDialog<NetLoadingDialog>();
        }
    }

    private void Delete()
    {
        // Read before the request, since the client may no longer hold the account when the reply
        // comes.
        var email = Client.account;
        Client.SendDeleteAccount(reply =>
        {
            if (reply.isSuccess)
            {
                UIManager.instance.ShowTips("Cancel Account Successful");
                PlayerPrefsMgr.DeleteAccount(email);
                Close();
            }
            else
            {
                this.ShowFailure(reply, "Logout Error:");
            }
        });
    }
}
