using BrindleDash.Game.Server;

namespace BrindleDash.Content.Server;

/// <summary>The configuration that the game ships with. It names no outside host.</summary>
public static class ShippedSettings
{
    /// <summary>A reserved name, which the desktop routes to the server that runs inside the game.</summary>
    public const string LocalServer = "http://brindle-dash.localhost";

    public static GameConfig Create() => new()
    {
        GameName = "Brindle Dash",
        h5TssUrl = LocalServer,
        testh5TssUrl = LocalServer,
        privacyUrl = $"{LocalServer}/privacy",
        termUrl = $"{LocalServer}/terms",
        contactUsUrl = $"{LocalServer}/contact",
        refundUrl = $"{LocalServer}/terms",
        paySiteUrl = LocalServer,
        storeUrl = LocalServer,
        wrappingKey = "brindle-dash-tea",
    };
}
