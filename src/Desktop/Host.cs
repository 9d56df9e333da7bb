/*
 * Builds everything the game needs besides its window, then plays it until it ends. The
 * constructor wires the platform services into a world, furnishes it, and runs one step and one
 * draw, which Launcher does on a pool thread while the main thread opens the window. Play then
 * hands the world to that window, and holds back the sound and the local server until the first
 * frame is shown. Each way out of play that is handled here ends in a farewell that looks at the
 * outcome of the last save, which becomes Play's result.
 */
using BrindleDash.Game.Server;

namespace BrindleDash.Desktop;

/// <summary>A world joined to this machine, with its first frame ready to be drawn.</summary>
internal sealed class Host : IDisposable
{
    private readonly QuitSignals _signals = new();
    private readonly AtlasCache _atlases = new();
    private readonly RuntimeCollector _collector = new();
    private readonly LogFile _log;
    private readonly SqlitePreferenceStore _store;
    private readonly BackgroundServer _server;
    private readonly HttpTransport _http;
    private readonly Mixer _mixer;
    private readonly World _world;
    private readonly string _folder;

    public Host(DataFolder folder, LogFile log, Action<World> furnish)
    {
        (_log, _folder) = (log, folder.Path);
        _store = SqlitePreferenceStore.Open(folder, log);
        _server = new BackgroundServer(folder.Path, log);
        _http = new HttpTransport(_server.Reach);
        _mixer = new Mixer(log);
        var platform = new Platform
        {
            Clock = new SystemClock(),
            Log = log,
            Preferences = _store,
            Files = folder,
            Http = _http,
            Browser = new SystemBrowser(_server.Reach, PageOpener.OpenAsync),
            Clipboard = new SystemClipboard(),
            Audio = _mixer,
            Collector = _collector,
            Atlases = _atlases,
        };
        _world = new World(platform, Random.Shared.Next());
        if (_store.KeptAsideAt is { } aside)
        {
            _world.Saving.Report(new KeptAside("The saved progress", aside));
        }

        // Subscribed before the world is furnished, so that scenes loaded from there on reach the
        // log.
        _world.Scenes.SceneLoaded += scene => log.Info(Milestones.SceneLoaded(scene.Name));
        _world.Scenes.SceneUnloaded += scene => log.Info(Milestones.SceneUnloaded(scene.Name));
        furnish(_world);
        if (_world.Service<GameConfig>()?.H5TssUrl is { } gameServer && !LocalRoute.IsServer(gameServer))
        {
            _server.KeepOff(gameServer);
        }

        // The window may still be opening on the main thread, so neither call can rely on it.
        _world.Step();
        _world.Draw();
    }

    /// <returns>Whether the latest progress is saved.</returns>
    public bool Play(PlayWindow window)
    {
        using var speakers = new SoundDevice(_mixer, _log);
        window.FirstFrameShown += () =>
        {
            _log.Info(Milestones.FirstFrame);
            speakers.Start();
            // Requests sent earlier wait in the server's Reach, whose task has no result until a
            // start ends or the server is kept off or disposed of.
            _server.Start();
        };
        window.PauseChanged += isPaused =>
        {
            _mixer.IsPaused = isPaused;
            _log.Info(isPaused ? Milestones.Paused : Milestones.Resumed);
        };
        DisplayLoss.Watch(() =>
        {
            _log.Write(new LogEntry(LogLevel.Error, "The display is gone, so Brindle Dash has to stop."));
            // With the display gone no box could be seen, so a failed save is told in the log
            // alone.
            SayFarewell(mayAskInABox: false);
        });
        try
        {
            window.Play(_world.Enter(), _atlases, _signals.Interrupted);
        }
        finally
        {
            DisplayLoss.Forget();
        }

        // A logout or a shutdown signals the game and waits for it to end, and nobody is there to dismiss a box.
        return SayFarewell(mayAskInABox: !_signals.Interrupted.IsCancellationRequested);
    }

    // The last save is the last attempt: what it could not keep would be lost without a word.
    private bool SayFarewell(bool mayAskInABox)
    {
        // This has to come before the fault is read, or the outcome of the last save would be
        // missed.
        _world.Application.NotifyQuit();
        if (_world.Saving.Fault is { } fault)
        {
            var lost = NotSavedAtQuit(fault, _folder);
            _log.Write(new LogEntry(LogLevel.Error, lost));
            if (mayAskInABox)
            {
                Sdl.ShowError(PlayWindow.Title, lost);
            }
        }

        return _world.Saving.Fault is null;
    }

    /// <summary>What the player is told when the last save, at quit, failed.</summary>
    internal static string NotSavedAtQuit(StorageFault fault, string folder) =>
        $"Brindle Dash could not save your latest progress, because {fault.Cause($"the data folder {folder}")}. "
        + (fault.KeepsWhatWasSaved() ? "What was saved before is kept." : "What was saved before went with it.")
        + (fault.Remedy() is { } remedy ? $" {remedy} before you play again." : "");

    /// <summary>
    /// The log and the data folder belong to Launcher, which closes them after this.
    /// </summary>
    public void Dispose()
    {
        _store.Dispose();
        _http.Dispose();
        _server.Dispose();
        _signals.Dispose();
        _collector.Dispose();
    }
}
