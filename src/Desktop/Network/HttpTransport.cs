/*
 * Sends the game's web requests through one shared HttpClient and turns each outcome, failures
 * included, into a WebReply. A request is first routed: an address that may mean the local server
 * waits for that server and is rewritten to its real address. It is then composed, sent, and read
 * in full. A single deadline spans all of this, so time spent waiting for the server is taken from
 * the time left for the exchange.
 */
using System.Net;
using System.Text;
using WebRequest = BrindleDash.Engine.WebRequest;

namespace BrindleDash.Desktop;

/// <summary>The game's way to the network. All requests share one cookie jar, which lasts as long as the program runs.</summary>
/// <param name="localServer">
/// Asked for each request that may be meant for the local server: its address once it is up, or null if it is kept off or could not start.
/// </param>
public sealed class HttpTransport(Func<Task<Uri?>> localServer) : IHttpTransport, IDisposable
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608 bytes. A longer body makes the client throw, which becomes a
    /// failed reply.
    /// </summary>
    private const int LargestReply = 8 << 20;

    /// <summary>
    /// Made at the first use. The client's own timeout is off because SendAsync sets a deadline for
    /// each request.
    /// </summary>
    private readonly Lazy<(HttpClient Http, CookieContainer Jar)> _client = new(() =>
    {
        var handler = new SocketsHttpHandler { CookieContainer = new CookieContainer(), Proxy = new LoopbackBypass(HttpClient.DefaultProxy) };
        return (new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply }, handler.CookieContainer);
    });

    /// <summary>
    /// The callback runs on a pool thread, not the caller's, and what it throws ends in a task that
    /// nobody awaits.
    /// </summary>
    public void Send(WebRequest request, Action<WebReply> onReply) => Task.Run(async () => onReply(await SendAsync(request)));

    /// <summary>Never fails: whatever goes wrong is told in the reply.</summary>
    public async Task<WebReply> SendAsync(WebRequest request)
    {
        // A timeout of zero or less means no deadline at all.
        using var deadline = new CancellationTokenSource(request.Timeout > TimeSpan.Zero ? request.Timeout : Timeout.InfiniteTimeSpan);
        Uri address;
        try
        {
            // Parsing happens inside the try, so a malformed address becomes a reply too. The
            // deadline ends only this wait; the server's start goes on.
            address = await RouteAsync(new Uri(request.Url)).WaitAsync(deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return WebReply.ServerDown("The local server has not started in time.");
        }
        catch (Exception error)
        {
            return error is LocalServerDownException ? WebReply.ServerDown(error.Message) : WebReply.Failed(error.Message);
        }

        try
        {
            using var message = Compose(request, address);
            using var response = await _client.Value.Http.SendAsync(message, deadline.Token);
            var reply = new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token));
            // Response and content headers are kept apart by HttpClient, so both are gathered.
            // Several values under one name become one string.
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            {
                reply.Headers[name] = values.ToString();
            }

            return reply;
        }
        catch (Exception error)
        {
            return WebReply.Failed(error is OperationCanceledException ? "The request timed out." : error.Message);
        }
    }

    public void ForgetCookies()
    {
        // The jar has no method to clear it, but it drops cookies that are marked as expired.
        foreach (Cookie cookie in _client.Value.Jar.GetAllCookies())
        {
            cookie.Expired = true;
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Http.Dispose();
        }
    }

    private static HttpRequestMessage Compose(WebRequest request, Uri address)
    {
        // Only a null body makes a GET; an empty one is still posted.
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (request.Body is { } body)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { { "Content-Type", request.ContentType } } };
        }

        foreach (var (name, value) in request.Headers)
        {
            // HttpClient refuses content headers on the message itself, so they go to the body, or
            // are dropped when there is none. Removing first lets a Content-Type given here
            // replace the one set above, where adding a second would throw.
            if (!name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                message.Headers.Add(name, value);
            }
            else if (message.Content?.Headers is { } described)
            {
                described.Remove(name);
                described.Add(name, value);
            }
        }

        return message;
    }

    private async Task<Uri> RouteAsync(Uri address)
    {
        if (LocalRoute.MayLeadToServer(address) && await localServer() is { } server)
        {
            return LocalRoute.Resolve(address, server);
        }

        return address.Host == LocalRoute.Host ? throw new LocalServerDownException() : address;
    }

    /// <summary>
    /// A type of its own lets SendAsync answer that the server is down rather than that the request
    /// failed.
    /// </summary>
    private sealed class LocalServerDownException() : Exception("The local server is not running.");

    /// <summary>A proxy cannot reach this machine's loopback, and must not see what is meant for it.</summary>
    private sealed class LoopbackBypass(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get => system.Credentials; set => system.Credentials = value; }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
