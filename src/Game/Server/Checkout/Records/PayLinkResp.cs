namespace BrindleDash.Game.Server;

public sealed class PayLinkResp
{
    public string ks = "";

    /// <summary>The checkout page. Whoever knows it can pay the order, so it is never logged.</summary>
    public string link = "";
}
