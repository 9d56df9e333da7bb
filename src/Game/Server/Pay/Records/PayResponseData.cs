namespace BrindleDash.Game.Server;

/// <summary>Where the web shop takes a payment.</summary>
public sealed class PayResponseData
{
    public string ks = "";
    public string url_path = "";
    public Dictionary<string, string>? host;
}
