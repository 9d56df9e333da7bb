/*
 * Runs the command line of the art and sound baker, where build writes the game's assets and sheet
 * writes a PNG for looking at art. Main parses the arguments and invokes the command that was
 * named, with the library's own exception handling off, so that a failure in either command
 * travels back to Main. There MistakeIn searches it for a BakeException, which becomes one error
 * line and exit code 1. Other exceptions pass through unhandled.
 */
using System.CommandLine;
using System.Diagnostics;
using BrindleDash.Bake.Audio;
using BrindleDash.Bake.Baking;
using BrindleDash.Bake.Sheets;

namespace BrindleDash.Bake;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var commands = new RootCommand("Bakes the art and sound of Brindle Dash.") { BuildCommand(), SheetCommand() };
            // With the default handler on, the library would report the exception itself and the
            // catch below would never see it.
            return commands.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault) when (MistakeIn(fault) is { } mistake)
        {
            // Worded as a compiler would, so the build shows it as an error with its place.
            var place = new StackTrace(mistake.GetBaseException(), fNeedFileInfo: true).GetFrames()
                .FirstOrDefault(frame => frame.GetMethod()?.DeclaringType?.Namespace == typeof(Art.Basics).Namespace);
            // File and line come from debug symbols. When no frame lies in the art's namespace,
            // the line starts with the bare word Bake.
            Console.Error.WriteLine($"{(place is null ? "Bake" : $"{place.GetFileName()}({place.GetFileLineNumber()})")}: error BAKE: {mistake.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Walks down InnerException until it meets a BakeException, since Parallel.Invoke wraps
    /// failures in an AggregateException, whose InnerException is the first of them.
    /// </summary>
    private static BakeException? MistakeIn(Exception? fault) => fault is null ? null : fault as BakeException ?? MistakeIn(fault.InnerException);

    private static Command BuildCommand()
    {
        Argument<string> folder = new("folder");
        Command command = new("build", "Writes the game's assets and the code that names them.") { folder };
        command.SetAction(given =>
        {
            var output = new BakeOutput(given.GetRequiredValue(folder));
            var cache = BakeCache.ForUser();
            // The three bakes share the output, and two of them the cache, across threads. Invoke
            // returns when all have ended and throws if one failed, so Prune runs only after a
            // complete build.
            Parallel.Invoke(
                () => SoundBake.Run(output, cache),
                () => ArtBake.Run(ArtGroup.FindAll(), output, cache),
                () => IconBake.Run(output));
            cache.Prune();
        });
        return command;
    }

    private static Command SheetCommand()
    {
        Argument<string> groups = new("groups") { Description = "Groups or areas, such as Dvergar,Harri or Enemies or 'Snow*'." };
        Argument<FileInfo> picture = new("picture") { Description = "The PNG to write." };
        Option<string> only = new("--only") { Description = "Only the sprites and rigs with these names.", DefaultValueFactory = _ => "*" };
        Option<double> zoom = new("--zoom") { Description = "Enlarges the pictures; 0.5 shows sprites as the window does.", DefaultValueFactory = _ => 1 };
        Option<bool> pivots = new("--pivots") { Description = "Marks the pivots and shows the parts of each rig." };
        Option<string> background = new("--background") { Description = "The sheet's colour.", DefaultValueFactory = _ => "c6dcf2" };
        Command command = new("sheet", "Writes a labelled contact sheet.") { groups, picture, only, zoom, pivots, background };
        command.SetAction(given =>
        {
            var options = new SheetOptions(new(given.GetValue(only)!), given.GetValue(zoom), given.GetValue(pivots), given.GetValue(background)!);
            var file = given.GetRequiredValue(picture);
            // Creating a folder that exists does nothing, and Directory is null for a root path.
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, ContactSheet.Render(new(given.GetRequiredValue(groups)), options));
        });
        return command;
    }
}
