/*
 * Receives a visitor sign-in, whose id is remembered for the next one once TakeId accepts it.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetBackVisitorLogin
{
    public string id = "";
    public string token = "";
}
