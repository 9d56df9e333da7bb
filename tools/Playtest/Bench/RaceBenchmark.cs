using System.Diagnostics;
using System.Globalization;

namespace BrindleDash.Playtest;

/// <summary>
/// Races the program that ./play builds against chromium-bsu, a long-standing open-source shooter in C++, from launch to the first lit
/// frame, on one virtual screen. They take turns, each pair in the other order, so that both feel the same load.
/// </summary>
internal sealed class RaceBenchmark : Benchmark
{
    private const string Rival = "chromium-bsu";
    private const int Pairs = 7;

    /// <summary>As the game's window, 540 x 960, about as many pixels as the rival's 800 x 600.</summary>
    private const int DisplayHeight = 1067;

    /// <summary>Long enough for the game to reach its menu, and for both to have loaded all that they show first.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public override IEnumerable<Reading> Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            return [];
        }

        if (FindRival() is not { } rival)
        {
            Console.WriteLine($"  {Rival} is not installed, and cannot be installed here: the race is skipped.");
            return [];
        }

        var load = double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
        Repository.Time(new ProcessStartInfo(Repository.PathOf("play"), "--version"));
        using var display = new VirtualDisplay(1280, DisplayHeight);
        var (gameFolder, rivalHome) = (Directory.CreateTempSubdirectory("brindle-dash-"), Directory.CreateTempSubdirectory("brindle-dash-rival-"));
        Func<RunningProgram> game = () => new RunningProgram(gameFolder.FullName, display, Repository.PathOf("artifacts/play/brindle-dash"));
        Func<RunningProgram> other = () => new RunningProgram(rivalHome.FullName, display, rival, start =>
        {
            start.ArgumentList.Clear();
            Array.ForEach(["--window", "--vidmode", "2"], start.ArgumentList.Add);
            start.Environment["HOME"] = rivalHome.FullName;
        });

        // The first launch of each sets up its files, and fills the caches of the disk.
        Launch.Time(game, display);
        Launch.Time(other, display);
        Samples gameTimes = [], rivalTimes = [], ratios = [];
        var (gamePeak, rivalPeak) = (0L, 0L);
        for (var pair = 0; pair < Pairs; pair++)
        {
            Launch ours, theirs;
            if (pair % 2 == 0)
            {
                ours = Launch.Time(game, display);
                theirs = Launch.Time(other, display);
            }
            else
            {
                theirs = Launch.Time(other, display);
                ours = Launch.Time(game, display);
            }

            gameTimes.Add(ours.FirstLitFrame);
            rivalTimes.Add(theirs.FirstLitFrame);
            ratios.Add(ours.FirstLitFrame / theirs.FirstLitFrame);
            (gamePeak, rivalPeak) = (Math.Max(gamePeak, ours.PeakMemory), Math.Max(rivalPeak, theirs.PeakMemory));
        }

        gameFolder.Delete(recursive: true);
        rivalHome.Delete(recursive: true);
        return
        [
            new("The machine's load over the minute before", load, "tasks"),
            new($"{Rival}, launch to its first lit frame, median", rivalTimes.Median, "ms"),
            new("The game, launch to its first lit frame, median", gameTimes.Median, "ms"),
            new($"First lit frame against {Rival}, median of pairs", ratios.Median, "times", Limit: 1),
            new($"{Rival}, peak memory", rivalPeak >> 20, "MB"),
            new("The game, peak memory, with the local server", gamePeak >> 20, "MB"),
            new($"Peak memory against {Rival}", (double)gamePeak / rivalPeak, "times", Limit: 2),
        ];
    }

    /// <summary>Installs it through the packages that ./play installs, where it can.</summary>
    private static string? FindRival()
    {
        var install = new ProcessStartInfo("bash", ["-c", $"source tools/requirements.sh && require_packages {Rival}"]) { WorkingDirectory = Repository.PathOf("") };
        using (var installing = Process.Start(install)!)
        {
            installing.WaitForExit();
        }

        // Debian puts games where a superuser's search path does not look.
        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/games")
            .Select(folder => Path.Combine(folder, Rival))
            .FirstOrDefault(File.Exists);
    }

    /// <param name="FirstLitFrame">In milliseconds from the start.</param>
    /// <param name="PeakMemory">The most that the program and those that it started have each held at once, added up.</param>
    private readonly record struct Launch(double FirstLitFrame, long PeakMemory)
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

        /// <summary>Starts a program on a black screen, and times it by what the screen shows until it has settled.</summary>
        public static Launch Time(Func<RunningProgram> start, VirtualDisplay display)
        {
            WaitUntil(() => !display.IsLit(), "the screen to be black");
            using var program = start();
            WaitUntil(() => display.IsLit() || program.Process.HasExited, $"{program.Name} to show something");
            var firstLitFrame = (DateTime.UtcNow - program.StartedAt).TotalMilliseconds;
            if (program.Process.WaitForExit(Settling))
            {
                throw new PlaytestException($"{program.Name} ended.\n{program.Printed}");
            }

            var launch = new Launch(firstLitFrame, PeakOfTree(program.Process.Id));
            program.Process.Terminate();
            program.Process.WaitForExit(Patience);
            return launch;
        }

        private static void WaitUntil(Func<bool> condition, string what)
        {
            var waited = Stopwatch.StartNew();
            while (!condition())
            {
                if (waited.Elapsed > Patience)
                {
                    throw new PlaytestException($"Waited in vain for {what}.");
                }

                Thread.Sleep(1);
            }
        }

        private static long PeakOfTree(int process)
        {
            var children = Directory.GetDirectories($"/proc/{process}/task")
                .SelectMany(thread => File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(child => int.Parse(child, CultureInfo.InvariantCulture));
            var line = File.ReadLines($"/proc/{process}/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return (long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) << 10) + children.Sum(PeakOfTree);
        }
    }
}
