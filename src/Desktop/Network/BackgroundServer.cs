using BrindleDash.LocalServer;

namespace BrindleDash.Desktop;

/// <summary>The local game server inside the game's own process. The game plays on without it if it cannot start.</summary>
internal sealed class BackgroundServer(string dataFolder, LogFile log) : IDisposable
{
    private readonly TaskCompletionSource<Uri?> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<IDisposable?>? _starting;

    /// <summary>Known once the server is up; null if it could not start.</summary>
    public Task<Uri?> Address => _address.Task;

    /// <summary>Does nothing once the server has been kept off.</summary>
    public void Start() => _starting = _address.Task.IsCompleted ? null : Task.Run(StartAsync);

    /// <summary>The game is told of another server, and this one would only take a port and a thread.</summary>
    public void KeepOff(string otherServer)
    {
        log.Info($"The settings name another game server, {otherServer}, so the local one stays off.");
        _address.TrySetResult(null);
    }

    public void Dispose()
    {
        _starting?.Result?.Dispose();
        _address.TrySetResult(null);
    }

    private async Task<IDisposable?> StartAsync()
    {
        try
        {
            var server = await GameServer.StartAsync(new GameServerOptions(dataFolder) { Log = line => log.Info($"Server: {line}") });
            _address.SetResult(server.Address);
            return server;
        }
        catch (Exception error)
        {
            log.Write(new LogEntry(LogLevel.Error, $"The local server cannot start, so accounts and the gem shop are closed: {error.Message}", error));
            _address.SetResult(null);
            return null;
        }
    }
}
