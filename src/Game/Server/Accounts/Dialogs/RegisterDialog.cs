/*
 * Registers an account and signs in to it. Choose binds Form to the email or the phone half of the
 * page. SignUp then passes three gates, the agreement, the form check and
 * RegisterEmailConfirmDialog, before it sends the request. A successful reply stores the
 * credentials, starts the sign-in and closes the dialog.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>Signs a new account up, and then in. Its page has a whole form for each kind of account.</summary>
public sealed class RegisterDialog : AccountFormDialog
{
    public const string PageName = "RegisterPage";

    /// <summary>
    /// Set in OnEnter, which must run before InitTouchListener, where Changed is subscribed.
    /// </summary>
    private Toggle _agreeToggle = null!;
    private Node _pleaseAgreeTips = null!;

    public AccountType accountType { get; private set; }

    protected override void OnInit()
    {
        Form.isRegister = true;
        SetContentWith(PageName);
    }

    protected override void OnEnter()
    {
        Choose(AccountType.Email);
        _agreeToggle = Part<Toggle>("AgreeToggle");
        _agreeToggle.IsOn = false;
        _pleaseAgreeTips = Part("PleaseAgreeTips").Inactive();
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("ButtonGroup/EmailBtn", () => Choose(AccountType.Email));
        AddButtonClick("ButtonGroup/PhoneBtn", () => Choose(AccountType.Phone));
        AddButtonClick("closeBtn", Close);
        // No repeat guard here, so a press straight after ticking the box still counts.
        AddSubmitButton("layout/SignBtn", SignUp, clickInterval: 0);
        AddButtonClick("HaveAccount", () => GiveWayTo<LoginDialog>(), Guard);
        AddButtonClick("layout/agree/AgreeToggle/TOU", () => Sdk.Jump2TermsUse(), Guard);
        AddButtonClick("layout/agree/AgreeToggle/PP", () => Sdk.Jump2PrivacyCenter(), Guard);
        // Can hide the reminder but never show it: visible and ticked gives true && false, and a
        // hidden one stays hidden either way.
        _agreeToggle.Changed += isOn => _pleaseAgreeTips.SetActive(_pleaseAgreeTips.IsActive && !isOn);
    }

    private void Choose(AccountType type)
    {
        accountType = type;
        var (chosen, other) = type == AccountType.Email ? ("mailContent", "phoneContent") : ("phoneContent", "mailContent");
        Part(other).SetActive(false);
        Part(chosen).SetActive(true);
        // Each half has its own fields, so Form must be bound again at every switch or it would
        // read the hidden ones.
        Form.Init(Part(chosen));
    }

    private void SignUp()
    {
        if (!_agreeToggle.IsOn)
        {
            _pleaseAgreeTips.SetActive(true);
        }
        else if (CheckForm())
        {
            var (email, phone) = Form.Identifier(accountType);
            var request = new LoginNetSendRegister { email = email, phone = phone, password = Form.password };
            // The lambda's written-out bool makes it an Action<bool>, the type that the confirm
            // dialog's InitData looks for.
            SDialogManager.instance.OpenDialog<RegisterEmailConfirmDialog>(email + phone, (bool isConfirmed) =>
            {
                if (isConfirmed)
                {
                    Client.SendRegisterAccount(request, reply => OnReply(request, reply));
                }
            });
        }
    }

    private void OnReply(LoginNetSendRegister sent, NetReply reply)
    {
        if (reply.isSuccess)
        {
            RegisterSuccessful(sent);
        }
        else
        {
            this.ShowFailure(reply, "Register Error:");
        }
    }

    private void RegisterSuccessful(LoginNetSendRegister sent)
    {
        LoginUIManager.SetLastVistorUserId(sent.user_id ?? "");
        LoginUIManager.SetLastUser(sent.email, sent.phone, sent.password);
        UIManager.instance.ShowTips("Register Successful");
        var signIn = new LoginNetSendLogin { email = sent.email, phone = sent.phone, password = sent.password };
        Client.SendLogin(signIn, reply =>
        {
            if (!reply.isSuccess)
            {
                Client.OnLoginError(signIn, reply);
            }
        }, requestTips: true);
        // Closes without waiting for the sign-in, whose failure is left to the client's
        // OnLoginError.
        Close();
    }
}
