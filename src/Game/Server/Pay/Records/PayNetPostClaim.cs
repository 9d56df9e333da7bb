namespace BrindleDash.Game.Server;

public sealed class PayNetPostClaim : LoginNetRequestDataBase
{
    public List<string> rewardOrderIds = [];
    public int userId;

    /// <summary>The same for every sending of one claim, so that the server can answer it again.</summary>
    public string claimKey { get; set; } = "";
}
