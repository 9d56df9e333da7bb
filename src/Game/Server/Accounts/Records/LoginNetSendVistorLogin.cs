/*
 * Carries a visitor sign-in: userId is the id kept from the last one, timeZone whole hours such as
 * "+8".
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetSendVistorLogin : LoginNetRequestDataBase
{
    public string uuid = "";
    public string userId = "";
    public string timeZone = "";
}
