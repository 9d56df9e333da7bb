using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace BrindleDash.Desktop.Tests;

/// <summary>The shipped program, as a player starts it.</summary>
public sealed class ProgramTests
{
    public ProgramTests() => Scratch.NeedLinux();

    [Theory]
    [InlineData("main")]
    [InlineData("stages")]
    public void It_opens_refuses_a_second_copy_and_quits_without_an_error(string mode)
    {
        using var window = new RealWindow(adjust: start => Array.ForEach(["--mode", mode], start.ArgumentList.Add));

        using var second = new RunningProgram(window.DataFolder, window.Display);
        Assert.Equal(1, second.WaitForExit());
        Assert.StartsWith("Brindle Dash is already running", second.Printed);

        window.Program.WaitUntil(() => window.ColourAt(new Vector2(0, -900)) != 0, "a picture").WaitForLog("Listening on");
        window.Click(Vector2.Zero).Drag(new Vector2(0, -600), new Vector2(300, -600)).Program.Process.Terminate();
        Assert.Equal(0, window.Program.WaitForExit());
        Assert.DoesNotMatch("Error:|Exception:", window.Program.Log);
    }

    [Fact]
    public void With_another_game_server_named_it_runs_none_of_its_own_and_its_calls_fail_at_once()
    {
        using var scratch = new Scratch();
        File.WriteAllText(Path.Combine(scratch.Path, "settings.json"), """{ "h5TssUrl": "http://127.0.0.1:9" }""");
        using var display = new VirtualDisplay();

        // Calls to a loopback address wait for the local server, and one that is still awaited holds them until their deadline: a call
        // that is let through meets the closed port, and is told so as soon as the game has drawn its first frame.
        using var program = new RunningProgram(scratch.Path, display).WaitForLog("Failed:http://127.0.0.1:9/");
        var failure = Regex.Match(program.Log, @"^(\S+) Info: .*Failed:http://127\.0\.0\.1:9/.*error:(.*)$", RegexOptions.Multiline);
        var waited = LoggedAt(failure.Groups[1].Value) - LoggedAt(Regex.Match(program.Log, $@"^(\S+) Info: {Regex.Escape(Milestones.FirstFrame)}", RegexOptions.Multiline).Groups[1].Value);
        Assert.StartsWith("Connection refused", failure.Groups[2].Value);
        Assert.InRange(waited, TimeSpan.Zero, new WebRequest("http://127.0.0.1:9/").Timeout / 2);
        Assert.Contains("the local one stays off", program.Log);
        Assert.DoesNotContain("Listening on", program.Log);
    }

    [Theory]
    [InlineData("", 1, "^Brindle Dash needs a display[^\n]*$")]
    [InlineData("--mode raid", 1, "raid")]
    [InlineData("--version", 0, @"^\d+\.\d+\.\d+$")]
    [InlineData("--help", 0, @"--mode <main\|stages>")]
    public void Without_a_display_it_answers_in_words(string arguments, int exitCode, string pattern)
    {
        using var scratch = new Scratch();

        using var program = new RunningProgram(scratch.Path, display: null, adjust: start =>
        {
            if (arguments != "")
            {
                start.ArgumentList.Clear();
                start.Arguments = arguments;
            }
        });

        Assert.Equal(exitCode, program.WaitForExit());
        Assert.Matches(pattern, program.Printed);
    }

    /// <summary>Started from a desktop menu the game has no terminal, so it says the same in a box of the system's, and ends once that is dismissed.</summary>
    [Fact]
    public void A_start_that_fails_says_why_in_a_box_until_it_is_dismissed()
    {
        using var scratch = new Scratch();
        using var display = new VirtualDisplay();
        var notAFolder = Path.Combine(scratch.Path, "data");
        File.WriteAllText(notAFolder, "");

        using var program = new RunningProgram(notAFolder, display, adjust: start => start.Environment.Remove(Sdl.NoMessageBox));
        program.WaitUntil(display.IsLit, "the box");
        Assert.False(program.Process.WaitForExit(500));
        PressReturnOnEveryWindow(display);

        Assert.Equal(1, program.WaitForExit());
        Assert.Equal($"Brindle Dash cannot use the data folder {notAFolder}, because it is a file, not a folder.", program.Printed);
    }

    [Fact]
    public void Without_OpenGL_it_says_so_in_one_sentence()
    {
        using var scratch = new Scratch();
        using var display = new VirtualDisplay();

        using var program = new RunningProgram(scratch.Path, display, adjust: start => start.Environment["SDL_OPENGL_LIBRARY"] = "missing");

        Assert.Equal(1, program.WaitForExit());
        Assert.Matches("^Brindle Dash needs OpenGL[^\n]*$", program.Printed);
    }

    [Fact]
    public void Its_published_folder_holds_one_program_and_no_debugging_symbols()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("BRINDLE_DASH_GAME") is not { Length: > 0 }, "The build beside the tests is no published one.");
        var game = new FileInfo(RunningProgram.Game);
        var files = game.Directory!.GetFiles();

        // A player could take any other program beside the game for it. Libraries may be marked executable too.
        var programs = game.Extension == ".exe"
            ? files.Where(file => file.Extension == ".exe")
            : files.Where(file => file.UnixFileMode.HasFlag(UnixFileMode.UserExecute) && !file.Name.Contains(".so") && file.Extension is not (".dll" or ".dylib"));
        Assert.Equal([game.Name], programs.Select(file => file.Name));
        Assert.DoesNotContain(files, file => file.Extension is ".pdb" or ".dbg");
    }

    /// <summary>Each publish empties the folder of its own build's symbols first, so two builds in folders of one name may not share it.</summary>
    [Fact]
    public void Two_published_folders_of_one_name_keep_their_symbols_apart()
    {
        var (first, second) = (SymbolsFolderOf("/srv/one/brindle-dash/"), SymbolsFolderOf("/srv/two/brindle-dash/"));

        Assert.NotEqual(first, second);
        Assert.All([first, second], folder => Assert.StartsWith("brindle-dash", Path.GetFileName(Path.TrimEndingDirectorySeparator(folder))));
    }

    private static string SymbolsFolderOf(string published)
    {
        var project = Path.Combine(RepositoryRoot(new DirectoryInfo(AppContext.BaseDirectory)), "src", "Desktop", "Desktop.csproj");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            ["msbuild", project, "-nologo", "-nodeReuse:false", "-target:NameTheSymbolsFolder", "-getProperty:SymbolsFolder", $"-p:PublishDir={published}"])
        {
            RedirectStandardOutput = true,
        };
        using var msbuild = Process.Start(start)!;
        var printed = msbuild.StandardOutput.ReadToEnd().Trim();
        msbuild.WaitForExit();
        Assert.True(msbuild.ExitCode == 0, printed);
        return printed;
    }

    private static string RepositoryRoot(DirectoryInfo? folder) => folder is null ? throw new DirectoryNotFoundException("The tests run outside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "BrindleDash.slnx")) ? folder.FullName
        : RepositoryRoot(folder.Parent);

    private static DateTime LoggedAt(string stamp) => DateTime.Parse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    // The box has no name that xdotool can read, and it is the only window on its display; the screen itself ignores the key.
    private static void PressReturnOnEveryWindow(VirtualDisplay display)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--class", "", "key", "--window", "%@", "Return"]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
    }
}
