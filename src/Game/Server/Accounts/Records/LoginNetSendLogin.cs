namespace BrindleDash.Game.Server;

/// <summary>An account goes by an e-mail address or by a phone number, and the other stays empty.</summary>
public sealed class LoginNetSendLogin : LoginNetRequestDataBase
{
    public string email = "";
    public string password = "";

    /// <summary>The dialling code and the number, run together.</summary>
    public string phone = "";
}
