namespace BrindleDash.Desktop;

/// <summary>Leads the reserved host name to the local server, so that the game's code is the same for it as for a real host.</summary>
public static class LocalRoute
{
    public const string Host = "brindle-dash.localhost";

    public static bool MayLeadToServer(Uri address) => address.Host == Host || address.IsLoopback;

    /// <summary>Whether the settings' game server is the local one. A loopback address is another: the local one has no fixed port.</summary>
    public static bool IsServer(string address) => Uri.TryCreate(address, UriKind.Absolute, out var named) && named.Host == Host;

    /// <summary>The server speaks plain HTTP, though the game puts "https://" before the hosts that it is told.</summary>
    public static Uri Resolve(Uri address, Uri server) => address.Host == Host || address.Authority == server.Authority
        ? new UriBuilder(address) { Scheme = server.Scheme, Host = server.Host, Port = server.Port }.Uri
        : address;
}
