/*
 * Asks by e-mail address for the code that LoginNetSendResetPwd then carries as captcha.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetSendGetSecureCode : LoginNetRequestDataBase
{
    public string email = "";
}
