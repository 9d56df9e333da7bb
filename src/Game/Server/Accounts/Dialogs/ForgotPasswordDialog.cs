/*
 * Requests a reset code for the typed address and leads on to ResetPasswordDialog once the server
 * has accepted.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Has a reset code mailed to the account's address.</summary>
public sealed class ForgotPasswordDialog : AccountFormDialog
{
    public const string PageName = "ForgetPasswordPage";

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() => Form.Init(panel!);

    protected override void InitTouchListener()
    {
        AddButtonClick("closeBtn", () => GiveWayTo<LoginDialog>());
        AddSubmitButton("ConfirmBtn", RequestCode, Guard);
    }

    private void RequestCode()
    {
        if (CheckForm())
        {
            // Kept from the moment of the press, so the next dialog gets the address the code went
            // to, even if the field changes meanwhile.
            var email = Form.email;
            Client.SendGetSecureCode(new LoginNetSendGetSecureCode { email = email }, reply => OnReply(email, reply));
        }
    }

    private void OnReply(string email, NetReply reply)
    {
        if (reply.isSuccess)
        {
            UIManager.instance.ShowTips("Send Secure Code Successful");
            // The address arrives as the first argument of that dialog's InitData.
            GiveWayTo<ResetPasswordDialog>(email);
        }
        else
        {
            this.ShowFailure(reply, "Error:");
        }
    }
}
