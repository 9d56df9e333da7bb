namespace BrindleDash.Desktop;

/// <summary>Shows web pages in the player's browser. An address may come from a server, so nothing but a web page gets through.</summary>
/// <param name="launch">Hands an address to the system as one argument, with no shell in between.</param>
internal sealed class SystemBrowser(Task<Uri?> localServer, Func<string, bool> launch) : IUrlOpener
{
    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(2);

    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
        {
            return false;
        }

        if (LocalRoute.MayLeadToServer(address) && localServer.Wait(ServerPatience) && localServer.Result is { } server)
        {
            address = LocalRoute.Resolve(address, server);
        }

        return address.Host != LocalRoute.Host && (address.Scheme == "https" || address.IsLoopback) && launch(address.AbsoluteUri);
    }
}
