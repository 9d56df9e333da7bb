/*
 * Signs in to an existing account by email or phone. Choose decides which group of fields is shown
 * and which identifier is sent. SignIn checks the form, sends the request and remembers what was
 * typed; OnReply then either closes the dialog or passes the failure to the client.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginDialog : AccountFormDialog
{
    public const string PageName = "LoginPage";

    /// <summary>
    /// Changed only through Choose, which keeps it in step with the visible fields.
    /// </summary>
    public AccountType accountType { get; private set; }

    public void OnLoginSuccessful()
    {
        Client.OnLoginSuccessful();
        Close();
    }

    /// <summary>The server does not say which of the two was wrong.</summary>
    public void ShowTagErrorState() => Form.UpdateTagErrorState(InputFormatErrorTag.Email | InputFormatErrorTag.Pwd);

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        Form.Init(Part("InputContent"));

        // The address outlives a password that can no longer be read, as when the device's key is lost, so the player types only that.
        Form.email = LoginUIManager.GetLastUserAccount();
        // Each entry starts on email, even if the last sign-in was by phone.
        Choose(AccountType.Email);
    }

    protected override void InitTouchListener()
    {
        AddButtonClick("ButtonGroup/EmailBtn", () => Choose(AccountType.Email));
        AddButtonClick("ButtonGroup/PhoneBtn", () => Choose(AccountType.Phone));
        AddButtonClick("CreateAccount", () => GiveWayTo<RegisterDialog>(), Guard);
        AddButtonClick("ForgetPassword", () => GiveWayTo<ForgotPasswordDialog>(), Guard);
        AddSubmitButton("LoginBtn", SignIn, Guard);
        AddButtonClick("closeBtn", Close, Guard);
    }

    private void Choose(AccountType type)
    {
        accountType = type;
        Form.emailRoot?.SetActive(type == AccountType.Email);
        Form.phoneRoot?.SetActive(type == AccountType.Phone);
    }

    private void SignIn()
    {
        if (!CheckForm())
        {
            return;
        }

        var (email, phone) = Form.Identifier(accountType);
        var request = new LoginNetSendLogin { email = email, phone = phone, password = Form.password };
        if (Client.SendLogin(request, reply => OnReply(request, reply), requestTips: true))
        {
            // Remembered once the request is out, without waiting for success, so the address is
            // filled in again after a failed attempt. A request that was not sent stores nothing.
            LoginUIManager.SetLastUser(email, phone, request.password);
        }
    }

    private void OnReply(LoginNetSendLogin sent, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isSuccess)
        {
            OnLoginSuccessful();
            return;
        }

        Client.OnLoginError(sent, reply);
        // A failure normally leaves the dialog open for another try; only a reply marked
        // isForceLogin closes it.
        if (reply.isForceLogin)
        {
            Close();
        }
    }
}
