using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace BrindleDash.Playtest;

/// <summary>
/// The whole game without a window. Its wall clock follows its frames, and any logged error ends the run.
/// It is used from one thread, and any number of them may run side by side.
/// </summary>
public sealed class TestGame : IDisposable
{
    private const string BareScene = "Bare";
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond - 1) / GameTime.FramesPerSecond + 1);

    private readonly GameSetup _setup;
    private World _world;
    private TestServer.Connection? _connection;
    private int _launches;

    private TestGame(GameSetup setup)
    {
        _setup = setup;
        Store.Commit(setup.Preferences!);
        foreach (var (name, text) in setup.Files)
        {
            Files.Write(name, Encoding.UTF8.GetBytes(text));
        }

        Server = setup.Server ?? (setup.HasServer ? new TestServer(Clock, Files, setup.ServerConfig) : null);
        setup.Server?.GiveKeys(Files);
        Launch();
    }

    /// <summary>Raised after every frame, for whoever watches or steers a whole run.</summary>
    public event Action? Stepped;

    /// <summary>The running world. Asking makes it the current one, so the game's singletons can be read next.</summary>
    public World World => _world.Enter();

    public ManualClock Clock { get; } = new();
    public MemoryPreferenceStore Store { get; } = new();
    public MemoryFileStore Files { get; } = new();
    public MemoryLog Log { get; } = new() { FailsAt = LogLevel.Error };
    public RecordingBrowser Browser { get; } = new();
    public MemoryClipboard Clipboard { get; } = new();
    public SilentAudio Audio { get; } = new();
    public TestServer? Server { get; }

    /// <summary>Starts the game and runs its first frame.</summary>
    public static TestGame Start(GameSetup? setup = null) => new(setup ?? new GameSetup());

    public static TestGame Start(GameMode mode) => Start(new GameSetup { Mode = mode });

    /// <summary>Starts a world that holds nothing but one scene, whose top nodes the recipe hangs under the node that it is given.</summary>
    public static TestGame WithScene(Action<Node> furnish, GameSetup? setup = null) => Start((setup ?? new GameSetup()) with
    {
        Furnish = world =>
        {
            setup?.Furnish?.Invoke(world);
            world.Scenes.Register(BareScene, furnish);
            world.Scenes.Load(BareScene);
        },
    });

    public TestGame Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameTime);
            _world.Step();
            Stepped?.Invoke();
        }

        return this;
    }

    /// <summary>Plays for so many seconds of the player's time.</summary>
    public TestGame Run(double seconds) => Step((int)Math.Round(seconds * GameTime.FramesPerSecond));

    /// <exception cref="PlaytestException">The time ran out first.</exception>
    public TestGame RunUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryRunUntil(condition, seconds) ? this : throw new PlaytestException($"Waited {seconds} s in vain for {what}.");

    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        _world.Enter();
        for (var framesLeft = seconds * GameTime.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Sets the wall clock forward or back, and runs the frame that finds it so.</summary>
    public TestGame JumpClock(TimeSpan by)
    {
        Clock.Advance(by);
        return Step();
    }

    /// <summary>Minimises the window for a while, during which no frame runs.</summary>
    public TestGame Minimise(TimeSpan away)
    {
        _world.Application.NotifyPause(true);
        Clock.Advance(away);
        _world.Application.NotifyPause(false);
        return Step();
    }

    /// <summary>Closes the game properly, and starts it again over the same store.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        _world.Application.NotifyQuit();
        return Crash(away);
    }

    /// <summary>Kills the game, so that only what it has committed survives, and starts it again.</summary>
    public TestGame Crash(TimeSpan away = default)
    {
        Clock.Advance(away);
        Launch();
        return this;
    }

    public void Dispose()
    {
        _connection?.Dispose();
        if (_setup.Server is null)
        {
            Server?.Dispose();
        }
    }

    [MemberNotNull(nameof(_world))]
    private void Launch()
    {
        _connection?.Dispose();
        _connection = Server?.Connect();
        var platform = new Platform
        {
            Clock = Clock,
            Log = Log,
            Preferences = Store,
            Files = Files,
            Http = _connection ?? (IHttpTransport)new OfflineTransport(),
            Browser = Browser,
            Clipboard = Clipboard,
            Audio = Audio,
        };
        _world = new World(_setup.Ports?.Invoke(platform) ?? platform, _setup.Seed + _launches++);
        (_setup.Furnish ?? (world => Boot.Start(world, _setup.Mode)))(_world);
        Step();
    }
}
