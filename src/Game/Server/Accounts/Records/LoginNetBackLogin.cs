/*
 * Holds a sign-in's ids; unless id is a plain number, TakeId makes the login a failure.
 */
namespace BrindleDash.Game.Server;

public sealed class LoginNetBackLogin
{
    public string id = "";
    public string liveUserId = "";
}
