namespace BrindleDash.Desktop;

/// <summary>Shows web pages in the player's browser. An address may come from a server, so nothing but a web page gets through.</summary>
/// <param name="launch">Hands an address to the system as one argument, with no shell in between, and tells why that failed, or null.</param>
internal sealed class SystemBrowser(Func<Task<Uri?>> localServer, Func<string, Task<string?>> launch) : IUrlOpener
{
    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(2);

    public void Open(string url, Action<BrowserAnswer> onAnswer)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "http"))
        {
            onAnswer(new BrowserAnswer(null, "it is not the address of a web page"));
            return;
        }

        _ = ShowAsync(address, onAnswer);
    }

    private async Task ShowAsync(Uri address, Action<BrowserAnswer> onAnswer)
    {
        BrowserAnswer answer;
        try
        {
            if (LocalRoute.MayLeadToServer(address))
            {
                var starting = localServer();
                if (!starting.IsCompleted)
                {
                    await Task.WhenAny(starting, Task.Delay(ServerPatience));
                }

                if (starting.IsCompletedSuccessfully && starting.Result is { } server)
                {
                    address = LocalRoute.Resolve(address, server);
                }
            }

            answer = address.Host == LocalRoute.Host ? new BrowserAnswer(null, "the local server is not running")
                : address.Scheme != "https" && !address.IsLoopback ? new BrowserAnswer(null, "only secure pages are shown")
                : new BrowserAnswer(address.AbsoluteUri, await launch(address.AbsoluteUri));
        }
        catch (Exception error)
        {
            answer = new BrowserAnswer(address.AbsoluteUri, error.Message);
        }

        onAnswer(answer);
    }
}
