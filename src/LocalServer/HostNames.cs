namespace BrindleDash.LocalServer;

/// <summary>
/// The names that the server answers to. A web page may point a name of its own at loopback, and then read the server's replies as its
/// own; a request under any name that is not the server's, or under another port than the one that it came in on, is refused.
/// </summary>
internal sealed class HostNames(IEnumerable<string> others)
{
    // Always among them: the pay links that the browser opens name the loopback address.
    private static readonly string[] Loopback = ["127.0.0.1", "localhost", "[::1]"];

    private readonly HashSet<string> names = new([.. Loopback, .. others], StringComparer.OrdinalIgnoreCase);

    public Task FilterAsync(HttpContext http, RequestDelegate next)
    {
        var host = http.Request.Host;
        if (host.HasValue && names.Contains(host.Host) && (host.Port ?? 80) == http.Connection.LocalPort)
        {
            return next(http);
        }

        http.Response.StatusCode = StatusCodes.Status400BadRequest;
        return Task.CompletedTask;
    }
}
