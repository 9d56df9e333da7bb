using System.Globalization;
using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>
/// The client of the account service, and the one that knows who is signed in. It makes one call at a time: a send operation
/// that answers false has changed nothing, and never calls back.
/// </summary>
public sealed partial class LoginNetManager : SManager<LoginNetManager>
{
    public enum EventType
    {
        OnLogin = 0,
    }

    public static bool IsLog => Util.IsLog;

    public static long localTimeStamp => Util.localTimeStamp;

    public static long localTimeStampMill => Util.localTimeStampMill;

    public Listener listener { get; } = new();

    /// <summary>A decimal number while somebody is signed in, and otherwise empty.</summary>
    public string loginId { get; private set; } = "";

    /// <summary>The e-mail address of the account that is signed in, or of the last attempt.</summary>
    public string account { get; private set; } = "";

    /// <summary>Likewise its phone number.</summary>
    public string phono { get; private set; } = "";

    public string liveUserId { get; private set; } = "";

    public bool isLogin => loginId.Length > 0;

    /// <summary>Stands for the present sign-in. A call that is refused for want of a session ends only the sign-in that it was made under.</summary>
    internal object? Session { get; private set; }

    private bool _isLeaving;

    public bool isSignUpOK => account.Length > 0;

    public static Dictionary<string, object>? GetBasicData() => WireJson.TryRead<Dictionary<string, object>>(Sdk.GetHeader());

    public static string GetTimeZone() => World.Current.Platform.Clock.Zone.BaseUtcOffset.Hours.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    /// <summary>Signing up does not sign in.</summary>
    public bool SendRegisterAccount(LoginNetSendRegister data, Action<LoginNetResponseData<object>> callback) =>
        Send(LoginNetType.Register, data, callback, onSuccess: _ =>
        {
            (account, phono) = (data.email, data.phone);
            PlayerPrefsMgr.SignInSuccessUpdateKey();
        });

    /// <summary>The player counts as signed out while this runs. Every success goes on to read the account's wallet.</summary>
    public bool SendLogin(LoginNetSendLogin data, Action<LoginNetResponseData<LoginNetBackLogin>> callback, bool requestTips)
    {
        if (isRequesting)
        {
            return false;
        }

        (account, phono, loginId, Session) = (data.email, data.phone, "", null);
        return Send(LoginNetType.Login, data, callback, requestTips, onSuccess: reply =>
        {
            if (TakeId(reply, reply.dataObject?.id))
            {
                liveUserId = reply.dataObject!.liveUserId;
                var previousAccount = DeviceSlots.AccountId;
                DeviceSlots.Select(loginId);
                WebPayManager.instance.Wallet.BeginSession(previousAccount);
                WebPayManager.instance.StartCheckWebRecharge(atOnce: true);
            }
        });
    }

    /// <summary>Signs the remembered account in behind the player's back. A failure leaves the gems alone: a guest has some too.</summary>
    public void QuiteLoginLastUser(Action<bool> callback)
    {
        if (LoginUIManager.GetLastUser() is { } remembered)
        {
            SendLogin(remembered, reply => callback(reply.isSuccess), requestTips: false);
        }
        else
        {
            callback(false);
        }
    }

    /// <summary>
    /// The server has refused a call for want of a session: its days were up, or a password reset ended every session of the account.
    /// The account signs in again as at start-up, and the calls that failed go again at the next poll. If the server refuses that sign-in
    /// too, the account is signed out as by a logout, and its ledger keeps its gems for the next sign-in. Without a reply it stays
    /// remembered, as after a start-up without a network.
    /// </summary>
    /// <param name="madeUnder">The <see cref="Session"/> that the call was made under.</param>
    internal void CheckSession(object? madeUnder, int code)
    {
        if (code != NetReply.NotSignedIn || madeUnder is null || madeUnder != Session || isRequesting)
        {
            return;
        }

        if (LoginUIManager.GetLastUser() is not { } remembered)
        {
            Leave();
            return;
        }

        SendLogin(remembered, reply =>
        {
            if (reply is { isSuccess: false, code: not NetReply.NoReply })
            {
                Leave();
            }
        }, requestTips: false);
    }

    public bool SendGetSecureCode(LoginNetSendGetSecureCode data, Action<LoginNetResponseData<LoginEmpty>> callback) =>
        Send(LoginNetType.GetSecureCode, data, callback);

    public bool SendResetPwd(LoginNetSendResetPwd data, Action<LoginNetResponseData<LoginNetBackResetPwd>> callback) =>
        Send(LoginNetType.ResetPwd, data, callback);

    public bool SendDeleteAccount(Action<LoginNetResponseData<bool>> callback) => Send<object>(
        LoginNetType.DeleteAccount,
        new DeleteAccount(),
        reply => callback(new LoginNetResponseData<bool> { code = reply.code, message = reply.message }),
        onSuccess: _ =>
        {
            WalletLedger.Of(loginId).Delete();
            Leave();
        });

    /// <summary>
    /// Local, and done before it returns, unless paid gems are being claimed for this account: then it waits for the claim's answer,
    /// so that they are credited before the account goes.
    /// </summary>
    public bool SendLogout(Action<LoginNetResponseData<object>> callback)
    {
        if (isRequesting || !isLogin || _isLeaving)
        {
            return false;
        }

        _isLeaving = true;
        WebPayManager.instance.Rewards.AfterClaim(() =>
        {
            _isLeaving = false;
            Leave();
            callback(new LoginNetResponseData<object> { code = NetReply.Success });
        });
        return true;
    }

    /// <summary>Deletes the account from this device only, which is the same as logging out.</summary>
    public bool SendAccountDeletion(Action<LoginNetResponseData<object>> callback) => SendLogout(callback);

    public bool SendVisitorLogin(Action<LoginNetResponseData<LoginNetBackVisitorLogin>> callback)
    {
        if (isRequesting)
        {
            return false;
        }

        (loginId, Session) = ("", null);
        var visitor = new LoginNetSendVistorLogin { uuid = Sdk.GetGaId(), timeZone = GetTimeZone(), userId = LoginUIManager.GetLastVistorUserId() };
        return Send(LoginNetType.VistorLogin, visitor, callback, onSuccess: reply =>
        {
            if (TakeId(reply, reply.dataObject?.id))
            {
                LoginUIManager.SetLastVistorUserId(loginId);
                PlayerPrefsMgr.Save();
                OnLoginSuccessful();
            }
        });
    }

    public bool SendRefreshToken(Action<LoginNetResponseData<LoginNetBackRefreshToken>> callback) =>
        isLogin && Send(LoginNetType.RefreshToken, new LoginNetRequestDataBase(), callback, requestTips: false);

    public void AddGoldHttp(long gold)
    {
        if (isLogin)
        {
            Send<LoginNetBackLogin>(LoginNetType.AddCoin, new LoginNetGetGetCoin { goldCoin = gold, userId = loginId }, _ => { });
        }
    }

    /// <summary>Forgets the account on this device. Its gems go with it: the server has them, or its ledger does.</summary>
    public void ResetAccount()
    {
        PlayerPrefsMgr.LoginQuit();
        (loginId, account, phono, Session) = ("", "", "", null);
        PlayerPrefsMgr.LoginQuitAfter();
        World.Platform.Http.ForgetCookies();

        // The account lets go of the count first, or the 0 below would be sent to its wallet.
        DeviceSlots.ForgetAccount();
        LoginUIManager.SetLastUser(email: "", phone: "", password: "");
        SGameDataManager.instance.SetGems(0);
        WebPayManager.instance.StopCheckWebRecharge();
    }

    public void OnLoginSuccessful() => UIManager.instance.ShowTips("Login Successful");

    /// <summary>
    /// Tells the player of a failed sign-in, over the login dialog, which is opened with the remembered address if it is not open: in the
    /// server's words when it gave some, with the fields marked when it says that they were wrong, and as a lost connection when no reply
    /// came. A rejection or a forced sign-in shows nothing.
    /// </summary>
    public void OnLoginError(LoginNetSendLogin sent, LoginNetResponseData<LoginNetBackLogin> reply)
    {
        if (reply.isRejectLogin || reply.isForceLogin)
        {
            return;
        }

        // Over the form, which keeps what the player typed for the next try.
        var form = SDialogManager.instance.OpenDialog<LoginDialog>();
        if (reply.message.Length == 0)
        {
            SDialogManager.instance.OpenDialog<NoNetWorkDialog>();
            return;
        }

        UIManager.instance.ShowTips("Sign In Error:" + reply.message);
        if (reply.isEmailOrPwdError)
        {
            form.ShowTagErrorState();
        }
    }

    /// <summary>An id becomes a preference key, so a success that brings anything but a number is turned into a failure.</summary>
    private bool TakeId(NetReply reply, string? id)
    {
        if (int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            (loginId, Session) = (number.ToString(CultureInfo.InvariantCulture), new object());
            return true;
        }

        (reply.code, reply.message) = (NetReply.NoReply, "");
        return false;
    }

    private void Leave()
    {
        ResetAccount();
        DeviceSlots.Advance();
    }

    /// <summary>An account's name, and the id that the server gave it.</summary>
    public sealed class AccountUserId
    {
        public string account = "";
        public string userId = "";
    }

    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLogin(object objKey, Action callback) => Add(objKey, EventType.OnLogin, callback);
    }
}
