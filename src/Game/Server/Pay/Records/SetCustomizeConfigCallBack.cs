namespace BrindleDash.Game.Server;

/// <summary>The answer to a write.</summary>
public sealed class SetCustomizeConfigCallBack
{
    public string data = "";
}
