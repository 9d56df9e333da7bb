namespace BrindleDash.Game.Server;

public sealed class InitializeKey
{
    /// <summary>Serves the channel's icon. It has no scheme.</summary>
    public string h5_host = "";
    public string host = "";
}
