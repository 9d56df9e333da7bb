using System.Net;
using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Hosting;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;

namespace BrindleDash.LocalServer;

/// <summary>The game server, listening on loopback until it is disposed.</summary>
public sealed class GameServer : IAsyncDisposable, IDisposable
{
    private const int MaxBodyBytes = 64 * 1024;
    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(1);

    // The game's calls follow their connection at once, and a browser opens a new connection when it finds its old one closed.
    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(5);

    // They send a whole body at once too, and the largest comes over loopback in a moment.
    private static readonly TimeSpan BodyTimeout = TimeSpan.FromSeconds(5);

    private readonly WebApplication app;
    private readonly Database database;
    private readonly ConnectionRoom connections;
    private int disposed;

    private GameServer(WebApplication app, Database database, ConnectionRoom connections, string dataFolder)
    {
        this.app = app;
        this.connections = connections;
        this.database = database;
        Address = new Uri(app.Urls.Single());
        WireKeysFile = Path.Combine(dataFolder, WireKeys.SharedFileName);
        OutboxFolder = Path.Combine(dataFolder, Outbox.FolderName);
    }

    /// <summary>For example http://127.0.0.1:40123/.</summary>
    public Uri Address { get; }

    /// <summary>The JSON file with the four keys that a client needs. It is complete once the server has started.</summary>
    public string WireKeysFile { get; }

    /// <summary>Where mail goes, as .eml files.</summary>
    public string OutboxFolder { get; }

    /// <summary>The connections open now.</summary>
    internal int HeldConnections => connections.Count;

    /// <summary>Returns at once: all the work is done on the thread pool, so a game can start its server without losing a frame.</summary>
    public static Task<GameServer> StartAsync(GameServerOptions options) => Task.Run(async () =>
    {
        PrivateFiles.CreateFolder(options.DataFolder);
        var keys = WireKeys.LoadOrCreate(options.DataFolder, options.Log);
        var database = new Database(options.DataFolder, options.Log);
        var connections = new ConnectionRoom(options.ConnectionLimit ?? OpenFiles.ConnectionsToHold());
        var app = BuildHost(options.Port, options.BodyTimeout ?? BodyTimeout, connections);
        try
        {
            app.Use(connections.ServeAsync);
            app.Use((http, next) =>
            {
                keys.KeepFilesAtPath(options.Log);
                return next(http);
            });
            Routes.Map(app, options, database, keys);
            await app.StartAsync();
            var server = new GameServer(app, database, connections, options.DataFolder);
            options.Log($"Listening on {server.Address}");
            return server;
        }
        catch
        {
            await app.DisposeAsync();
            database.Dispose();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
        {
            return;
        }

        using var grace = new CancellationTokenSource(ShutdownGrace);
        await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    // On the pool, so that nothing waits for the synchronisation context of the thread that is blocked here.
    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private static WebApplication BuildHost(int port, TimeSpan bodyTimeout, ConnectionRoom connections)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.KeepAliveTimeout = IdleTimeout;
            kestrel.Limits.RequestHeadersTimeout = IdleTimeout;
            // Once its grace is over, the rate asks for more than the largest body, so a body still coming then is cut off whatever its
            // size, and its connection, which holds a place until the reply, is let go.
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(MaxBodyBytes / bodyTimeout.TotalSeconds, bodyTimeout);
            kestrel.Listen(IPAddress.Loopback, port, listen => listen.Use(connections.Admit));
        });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services => connections.Around(new SocketTransportFactory(
            services.GetRequiredService<IOptions<SocketTransportOptions>>(),
            services.GetRequiredService<ILoggerFactory>())));
        // Whatever the framework itself writes as JSON is source-generated as well, so that native code needs no reflection for it.
        builder.Services.ConfigureHttpJsonOptions(json => json.SerializerOptions.TypeInfoResolverChain.Insert(0, ServerJson.Default));
        return builder.Build();
    }
}
