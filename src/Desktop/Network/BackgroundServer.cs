using BrindleDash.LocalServer;

namespace BrindleDash.Desktop;

/// <summary>
/// The local game server inside the game's own process. The game plays on without it if it cannot start, and the next request that is
/// meant for it starts it again, so that it comes up once whatever held it back has gone.
/// </summary>
internal sealed class BackgroundServer(string dataFolder, LogFile log) : IDisposable
{
    private readonly Lock _gate = new();
    private TaskCompletionSource<Uri?> _address = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Task<IDisposable?>? _starting;
    private bool _isKeptOff;
    private bool _isDisposed;

    /// <summary>
    /// The address for a request, known once the server is up; null if it is kept off or could not start. A start that failed is tried
    /// once more first. Before the first start, this waits for that one.
    /// </summary>
    public Task<Uri?> Reach()
    {
        lock (_gate)
        {
            if (_starting is not null && _address.Task is { IsCompleted: true, Result: null })
            {
                Start();
            }

            return _address.Task;
        }
    }

    /// <summary>Starts the server, or starts it again after a start that failed. Does nothing while it is up or starting, or kept off.</summary>
    public void Start()
    {
        lock (_gate)
        {
            if (_isKeptOff || _isDisposed || (_starting is not null && _address.Task is not { IsCompleted: true, Result: null }))
            {
                return;
            }

            if (_starting is not null)
            {
                _address = new TaskCompletionSource<Uri?>(TaskCreationOptions.RunContinuationsAsynchronously);
                log.Info("The local server is started again.");
            }

            var address = _address;
            _starting = Task.Run(() => StartAsync(address));
        }
    }

    /// <summary>The game is told of another server, and this one would only take a port and a thread.</summary>
    public void KeepOff(string otherServer)
    {
        log.Info($"The settings name another game server, {otherServer}, so the local one stays off.");
        lock (_gate)
        {
            _isKeptOff = true;
            _address.TrySetResult(null);
        }
    }

    public void Dispose()
    {
        Task<IDisposable?>? starting;
        lock (_gate)
        {
            (_isDisposed, starting) = (true, _starting);
            _address.TrySetResult(null);
        }

        if (starting is { IsCompleted: true })
        {
            starting.Result?.Dispose();
        }
        else
        {
            // A start can wait a minute for a store that another program holds, and the game would linger that long after its window
            // closed, holding its folder. The server goes as soon as it is up.
            starting?.ContinueWith(start => start.Result?.Dispose(), TaskScheduler.Default);
        }
    }

    private async Task<IDisposable?> StartAsync(TaskCompletionSource<Uri?> address)
    {
        try
        {
            var server = await GameServer.StartAsync(new GameServerOptions(dataFolder) { Log = line => log.Info($"Server: {line}") });
            address.TrySetResult(server.Address);
            return server;
        }
        catch (Exception error)
        {
            log.Write(new LogEntry(LogLevel.Error, $"The local server cannot start, so accounts and the gem shop are closed: {error.Message}", error));
            address.TrySetResult(null);
            return null;
        }
    }
}
