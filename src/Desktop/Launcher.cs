using System.Runtime;

namespace BrindleDash.Desktop;

/// <summary>One launch of the program. Opening a window is mostly waiting for the graphics driver, so the game gets ready meanwhile.</summary>
public sealed class Launcher
{
    private const int Failure = 1;
    private const string LaunchProfile = "launch.profile";

    private readonly Task<Host> _preparing;
    private DataFolder? _folder;
    private LogFile? _log;

    /// <summary>Starts getting the game ready in the background. Any thread may do this.</summary>
    public Launcher(string dataFolder, Action<World> furnish) => _preparing = Task.Run(() =>
    {
        _folder = DataFolder.Claim(dataFolder);

        // The runtime notes what it had to compile, and next time does that on a spare core.
        ProfileOptimization.SetProfileRoot(_folder.Path);
        ProfileOptimization.StartProfile(LaunchProfile);
        return new Host(_folder, _log = new LogFile(_folder), furnish);
    });

    /// <summary>Plays until it is time to quit. Only the main thread may do this.</summary>
    /// <returns>The program's exit code.</returns>
    public int Run()
    {
        try
        {
            var isSaved = Play();
            _log!.Info(Milestones.Quit);

            // Whatever started the game learns that the latest progress is lost, as of a start that failed.
            return isSaved ? 0 : Failure;
        }
        catch (CannotStartException obstacle)
        {
            // Started from a desktop menu, the game has no terminal to be read in.
            Console.Error.WriteLine(obstacle.Message);
            Sdl.ShowError(PlayWindow.Title, obstacle.Message);
            return Failure;
        }
        catch (Exception error) when (_log is not null)
        {
            _log.Write(new LogEntry(LogLevel.Exception, $"Brindle Dash has to stop: {error.Message} There is more in {_log.Path}.", error));
            return Failure;
        }
        finally
        {
            _log?.Dispose();
            _folder?.Dispose();
        }
    }

    private bool Play()
    {
        using var window = OpenWindow();
        using var host = _preparing.Result;
        return host.Play(window);
    }

    private PlayWindow OpenWindow()
    {
        try
        {
            return PlayWindow.Open();
        }
        finally
        {
            // When both fail, trouble with the data folder is told first.
            _preparing.GetAwaiter().GetResult();
        }
    }
}
