/*
 * Reads the command line on a second thread while the main thread starts SDL's video, then runs
 * the launcher that the command made. Making the launcher already sets the game's preparation
 * going in the background, so three things overlap during a launch.
 */
using System.CommandLine;
using BrindleDash.Content;

namespace BrindleDash.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Both take a noticeable part of the launch, and neither needs the other.
        var (launcher, exitCode) = ((Launcher?)null, 0);
        var reading = new Thread(() => exitCode = DescribeCommand(made => launcher = made).Parse(args).Invoke());
        reading.Start();
        Sdl.StartVideo();
        reading.Join();
        // The join above makes both variables safe to read. No launcher was made if the arguments
        // were wrong or only asked for help, and then the parser's exit code stands.
        return launcher?.Run() ?? exitCode;
    }

    private static RootCommand DescribeCommand(Action<Launcher> launch)
    {
        var mode = new Option<GameMode>("--mode") { Description = "The main game, or the stage mode. [default: main]", HelpName = "main|stages" };
        mode.AcceptOnlyFromAmong("main", "stages");
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for progress, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.DefaultPath),
        };
        var command = new RootCommand("Brindle Dash, a Viking arcade shooter.") { mode, dataFolder };
        command.SetAction(parsed => launch(new Launcher(parsed.GetRequiredValue(dataFolder).FullName, world => Boot.Start(world, parsed.GetValue(mode)))));
        return command;
    }
}
