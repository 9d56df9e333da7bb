using System.Text.RegularExpressions;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>What the account dialogs share: the remembered credentials, the gate before a purchase, and the rules for what is typed.</summary>
public static partial class LoginUIManager
{
    private const string AccountKey = "user_last_account";
    private const string PhoneKey = "user_last_phone";
    private const string PasswordKey = "user_last_password";
    private const string VisitorKey = "user_last_vistor_userId";
    private const string UserIdKey = "user_last_id";
    private const int ShortestPassword = 6;
    private const int ShortestCode = 4;

    public static bool isRequesting => LoginNetManager.instance.isRequesting;

    [GeneratedRegex(@"^[\w.-]+@[a-zA-Z\d.-]+\.[a-zA-Z]{2,}$")]
    private static partial Regex EmailPattern { get; }

    public static string GetLastUserAccount() => PlayerPrefsMgr.GetString(AccountKey);

    public static void SetLastUserAccount(string email) => PlayerPrefsMgr.SetString(AccountKey, email);

    public static string GetLastUserPhone() => PlayerPrefsMgr.GetString(PhoneKey);

    public static void SetLastUserPhone(string phone) => PlayerPrefsMgr.SetString(PhoneKey, phone);

    public static string GetLastUserPwd() => PasswordVault.Unlock(PlayerPrefsMgr.GetString(PasswordKey));

    public static void SetLastUserPwd(string password) => PlayerPrefsMgr.SetString(PasswordKey, PasswordVault.Lock(password));

    public static string GetLastVistorUserId() => PlayerPrefsMgr.GetString(VisitorKey);

    public static void SetLastVistorUserId(string id) => PlayerPrefsMgr.SetString(VisitorKey, id);

    public static void SetLastUserId(string id) => PlayerPrefsMgr.SetString(UserIdKey, id);

    /// <summary>Replaces all three and flushes, so that an old phone number never outlives a new address.</summary>
    public static void SetLastUser(string email, string phone, string password)
    {
        SetLastUserAccount(email);
        SetLastUserPhone(phone);
        SetLastUserPwd(password);
        PlayerPrefsMgr.Save();
    }

    /// <summary>The sign-in of the remembered account, or null if too little of it is known.</summary>
    public static LoginNetSendLogin? GetLastUser()
    {
        var (email, phone, password) = (GetLastUserAccount(), GetLastUserPhone(), GetLastUserPwd());
        return (email + phone).Length == 0 || password.Length == 0
            ? null
            : new LoginNetSendLogin { email = email, phone = email.Length > 0 ? "" : phone, password = password };
    }

    /// <summary>Whether the player may buy. If not, the dialog that leads there has been opened.</summary>
    public static bool CheckValidBuy()
    {
        if (GetLastUserAccount().Length == 0 && GetLastUserPhone().Length == 0)
        {
            SDialogManager.instance.OpenDialog<RegisterGuideDialog>();
            return false;
        }

        if (!LoginNetManager.instance.isLogin)
        {
            SDialogManager.instance.OpenDialog<LoginDialog>();
        }

        return LoginNetManager.instance.isLogin;
    }

    public static bool CheckLogin() => GetLastUserAccount().Length > 0 && LoginNetManager.instance.isLogin;

    /// <summary>Leaves the text as it is, despite the name. Secrets go through <see cref="PasswordVault"/>.</summary>
    public static string EncryptToBase64(string text) => text;

    /// <inheritdoc cref="EncryptToBase64"/>
    public static string DecryptFromBase64(string text) => text;

    /// <param name="message">What to tell the player if the address is refused.</param>
    public static bool VerifyEmail(string email, bool isRegister, out string message)
    {
        message = isRegister && email.Contains(' ') ? "Invalid email format. No spaces allowed." : "Invalid email address.";
        return EmailPattern.IsMatch(email);
    }

    public static bool VerifyPassword(string password) => password.Length >= ShortestPassword;

    public static bool VerifySecureCode(string code) => code.Length >= ShortestCode;

    public static bool IsSamePassword(string first, string second) => first.Length > 0 && first == second;
}
