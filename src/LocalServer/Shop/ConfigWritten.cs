namespace BrindleDash.LocalServer.Shop;

/// <summary>The answer to a write, which the game only checks for success.</summary>
internal sealed record ConfigWritten(string data)
{
    public static readonly ConfigWritten Ok = new("ok");
}
