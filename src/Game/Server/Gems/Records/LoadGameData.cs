namespace BrindleDash.Game.Server;

/// <summary>The account's wallet on the server.</summary>
public sealed class LoadGameData
{
    /// <summary>Absent until the first upload.</summary>
    public ClientData? clientData;
}
