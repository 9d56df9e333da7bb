/*
 * Carries a sign-up, whose email and phone become account and phono only on success.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetSendRegister : LoginNetRequestDataBase
{
    public string email = "";
    public string phone = "";
    public string password = "";
}
