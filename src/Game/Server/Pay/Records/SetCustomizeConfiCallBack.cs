namespace BrindleDash.Game.Server;

/// <summary>The entry that a read brings back.</summary>
public sealed class SetCustomizeConfiCallBack
{
    public string configKey = "";
    public int configVersion;
    public string configVal = "";
    public int id;
    public string merchantAppId = "";
}
