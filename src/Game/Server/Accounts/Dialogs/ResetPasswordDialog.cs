/*
 * Sends the mailed code and the new password for the address given at opening, then signs in with
 * that password. Reset checks and sends the form, OnReply moves on to the login dialog, and
 * CloseLoginOnSuccess closes that once the sign-in succeeds.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Takes the mailed code and a new password. It is opened with the address that the code went to.</summary>
public sealed class ResetPasswordDialog : AccountFormDialog
{
    public const string PageName = "ResetPage";

    /// <summary>
    /// The reply code that also marks the code field, besides the message shown.
    /// </summary>
    private const int WrongCode = 1002201;

    private string _email = "";

    /// <summary>
    /// Needs at least one argument; one that is not a text becomes an empty address.
    /// </summary>
    protected override void InitData(object?[] args) => _email = args[0] as string ?? "";

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() => Form.Init(panel!);

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", () => GiveWayTo<LoginDialog>());
        AddSubmitButton("ConfirmBtn", Reset, Guard);
    }

    /// <summary>
    /// Static, since this dialog has already given way when the sign-in is answered.
    /// </summary>
    private static void CloseLoginOnSuccess(LoginNetSendLogin sent, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isSuccess)
        {
            SDialogManager.instance.CloseDialog<LoginDialog>();
        }
        else
        {
            Client.OnLoginError(sent, reply);
        }
    }

    private void Reset()
    {
        if (CheckForm())
        {
            var request = new LoginNetSendResetPwd { email = _email, captcha = Form.secureCode, newPassword = Form.password };
            Client.SendResetPwd(request, reply => OnReply(request, reply));
        }
    }

    private void OnReply(LoginNetSendResetPwd sent, NetReply reply)
    {
        if (reply.isSuccess)
        {
            // Stored before the login dialog opens, because its OnEnter fills in the last
            // account's address.
            LoginUIManager.SetLastUser(sent.email, phone: "", sent.newPassword);

            // The login dialog is what the player is left with if this sign-in fails.
            GiveWayTo<LoginDialog>();
            var signIn = new LoginNetSendLogin { email = sent.email, password = sent.newPassword };
            Client.SendLogin(signIn, reply => CloseLoginOnSuccess(signIn, reply), requestTips: true);
            return;
        }

        this.ShowFailure(reply, "Error:");
        if (reply.code == WrongCode)
        {
            Form.ShowTagErrorState(InputFormatErrorTag.SecureCode);
        }
    }
}
