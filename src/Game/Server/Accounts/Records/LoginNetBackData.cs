namespace BrindleDash.Game.Server;

/// <summary>An account's coins, as the coin service reports them.</summary>
public sealed class LoginNetBackData
{
    public int goldCoin;
    public int userId;
}
