/*
 * Receives the answer to SendRefreshToken, although it derives from the base of the requests.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetBackRefreshToken : LoginNetRequestDataBase
{
    public int expireTime;
    public string token = "";
}
