using System.Text.Json;
using BrindleDash.Desktop;
using BrindleDash.LocalServer;

namespace BrindleDash.Playtest;

/// <summary>A real local server for one <see cref="TestGame"/>, reached through the program's own HTTP port.</summary>
public sealed class TestServer : IDisposable
{
    private const int QuickPasswordIterations = 10;
    private const int NotFound = 404;
    private const int NewerVersion = 2;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindle-dash-");
    private readonly GameServer _server;

    /// <param name="config">Replaces the server's own entries. Only then may anybody change them.</param>
    internal TestServer(IClock clock, IFileStore files, IReadOnlyDictionary<string, string> config)
    {
        var options = new GameServerOptions(_folder.FullName)
        {
            Time = new GameClock(clock),
            PasswordIterations = QuickPasswordIterations,
            AllowConfigSet = config.Count > 0,
        };
        _server = GameServer.StartAsync(options).GetAwaiter().GetResult();
        GiveKeys(files);
        foreach (var (key, value) in config)
        {
            var entry = new { requestData = new { configKey = key, configVersion = NewerVersion, configVal = value } };
            var request = new WebRequest(new Uri(Address, "/hpay/app/config/set").AbsoluteUri)
            {
                Body = JsonSerializer.Serialize(entry),
                Headers = { ["Content-Type"] = "application/json" },
            };
            if (Browse(request) is not { IsSuccess: true } reply || !reply.Text.Contains("\"code\":200", StringComparison.Ordinal))
            {
                throw new PlaytestException($"The server would not take the entry {key}.");
            }
        }
    }

    public Uri Address => _server.Address;
    public string OutboxFolder => _server.OutboxFolder;

    /// <summary>Sends a request as the player's browser would: outside the game, and without its cookies.</summary>
    public WebReply Browse(WebRequest request)
    {
        using var browser = NewTransport();
        return Await(browser, request);
    }

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Makes a plain call from outside the game, and insists on its success.</summary>
    public void Call(string path, string requestData)
    {
        var request = new WebRequest(new Uri(Address, path).AbsoluteUri) { Body = $$"""{"requestData":{{requestData}}}""" };
        if (Browse(request) is not { IsSuccess: true } reply || !reply.Text.Contains("\"code\":200", StringComparison.Ordinal))
        {
            throw new PlaytestException($"The server refused {path}.");
        }
    }

    /// <summary>Puts the keys that the game needs into its data folder, as the server does into its own.</summary>
    internal void GiveKeys(IFileStore files) => files.Write(Path.GetFileName(_server.WireKeysFile), File.ReadAllBytes(_server.WireKeysFile));

    /// <summary>The port for a new launch of a game, with an empty cookie jar. Each device has its own.</summary>
    internal Connection Connect() => new(NewTransport());

    private static WebReply Await(HttpTransport transport, WebRequest request) => Task.Run(() => transport.SendAsync(request)).GetAwaiter().GetResult();

    private HttpTransport NewTransport() => new(() => Task.FromResult<Uri?>(Address));

    /// <summary>Holds the game until each reply is in, so that it always arrives in the next frame and a seed always plays the same.</summary>
    internal sealed class Connection(HttpTransport transport) : IHttpTransport, IDisposable
    {
        public void Send(WebRequest request, Action<WebReply> onReply)
        {
            // The clients know more addresses than the server answers, and nothing that a player does may lead to one of those.
            var reply = Await(transport, request);
            var isUnknownCall = request.Body is not null && reply.Status == NotFound;
            onReply(isUnknownCall ? throw new PlaytestException($"The server has no {request.Url}.") : reply);
        }

        public void ForgetCookies() => transport.ForgetCookies();

        public void Dispose() => transport.Dispose();
    }

    private sealed class GameClock(IClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => clock.UtcNow;
    }
}
