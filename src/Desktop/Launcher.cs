using System.Runtime;
using System.Runtime.InteropServices;

namespace BrindleDash.Desktop;

/// <summary>Joins a world to this machine, and runs it in a window until it is time to quit.</summary>
public static class Launcher
{
    private const int Failure = 1;
    private const string LaunchProfile = "launch.profile";

    /// <returns>The program's exit code.</returns>
    public static int Run(string dataFolder, Action<World> furnish)
    {
        try
        {
            using var folder = DataFolder.Claim(dataFolder);

            // The runtime notes what it had to compile, and next time does that on a spare core while the window opens.
            ProfileOptimization.SetProfileRoot(folder.Path);
            ProfileOptimization.StartProfile(LaunchProfile);
            using var log = new LogFile(folder);
            try
            {
                Play(folder, log, furnish);
                log.Info(Milestones.Quit);
                return 0;
            }
            catch (Exception error) when (error is not CannotStartException)
            {
                log.Write(new LogEntry(LogLevel.Exception, $"Brindle Dash has to stop: {error.Message} There is more in {log.Path}.", error));
                return Failure;
            }
        }
        catch (CannotStartException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return Failure;
        }
    }

    private static void Play(DataFolder folder, LogFile log, Action<World> furnish)
    {
        using var interrupted = new CancellationTokenSource();
        using var terminate = Catch(PosixSignal.SIGTERM, interrupted);
        using var interrupt = Catch(PosixSignal.SIGINT, interrupted);
        using var hangUp = Catch(PosixSignal.SIGHUP, interrupted);
        using var server = new BackgroundServer(folder.Path, log);
        using var http = new HttpTransport(server.Address);
        var atlases = new AtlasCache();
        var mixer = new Mixer(log);
        var platform = new Platform
        {
            Clock = new SystemClock(),
            Log = log,
            Files = folder,
            Http = http,
            Browser = new SystemBrowser(server.Address, Sdl.OpenUrl),
            Clipboard = new SystemClipboard(),
            Audio = mixer,
            Atlases = atlases,
        };

        // Opening the window is mostly waiting for the graphics driver, so the game gets ready meanwhile.
        var preparing = Task.Run(() => Prepare(platform with { Preferences = SqlitePreferenceStore.Open(folder, log) }, furnish));
        using var window = OpenWindow(preparing);
        var world = preparing.GetAwaiter().GetResult().Enter();
        using var store = (IDisposable)world.Platform.Preferences;
        using var speakers = new SoundDevice(mixer, log);
        window.FirstFrameShown += () =>
        {
            log.Info(Milestones.FirstFrame);
            speakers.Start();
            server.Start();
        };
        window.PauseChanged += isPaused =>
        {
            mixer.IsPaused = isPaused;
            log.Info(isPaused ? Milestones.Paused : Milestones.Resumed);
        };
        window.Play(world, atlases, interrupted.Token);
        world.Application.NotifyQuit();
    }

    private static PlayWindow OpenWindow(Task preparing)
    {
        try
        {
            return PlayWindow.Open();
        }
        finally
        {
            Task.WaitAny(preparing);
        }
    }

    private static World Prepare(Platform platform, Action<World> furnish)
    {
        var world = new World(platform, Random.Shared.Next());
        world.Scenes.SceneLoaded += scene => Log.Info(Milestones.SceneLoaded(scene.Name));
        world.Scenes.SceneUnloaded += scene => Log.Info(Milestones.SceneUnloaded(scene.Name));
        furnish(world);
        world.Step();
        world.Draw();
        return world;
    }

    /// <summary>The first signal asks for a proper quit. A second one ends the program at once, in case it hangs.</summary>
    private static PosixSignalRegistration Catch(PosixSignal signal, CancellationTokenSource interrupted) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !interrupted.IsCancellationRequested;
        interrupted.Cancel();
    });
}
