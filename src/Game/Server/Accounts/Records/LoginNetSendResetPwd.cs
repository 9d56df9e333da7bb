namespace BrindleDash.Game.Server;

public sealed class LoginNetSendResetPwd : LoginNetRequestDataBase
{
    /// <summary>The code from the mail.</summary>
    public string captcha = "";
    public string email = "";
    public string newPassword = "";
}
