namespace BrindleDash.Game.Server;

/// <summary>The ways to pay. The texts mean something only to the server, which wants them back with the request for a link.</summary>
public sealed class PayConfigResp
{
    public string pay_list = "";
    public string original_pay_list = "";
    public string h5_version = "";
    public List<Attributions?>? attributions;
    public string interface_version = "";
}
