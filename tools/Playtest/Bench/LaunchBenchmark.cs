/*
 * Launches a bare window and the real game in turn, and compares how long each takes to reach its
 * milestones. The times come from the stamps that the programs write in their logs, counted from
 * the start of each process. Limits on the two start-up times are ratios to the bare window, so
 * they depend less on the speed of the machine.
 */
using System.Diagnostics;
using System.Globalization;
using BrindleDash.Desktop;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>How soon the program that ./play builds is up, and how much memory it takes, under software OpenGL at 540 x 960.</summary>
internal sealed class LaunchBenchmark : Benchmark
{
    private const int Launches = 11;

    /// <summary>The window takes nine tenths of this.</summary>
    private const int DisplayHeight = 1067;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    public override IEnumerable<Reading> Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            // An empty result makes BenchVerb report the benchmark as skipped.
            return [];
        }

        // The result is dropped: this run brings the program that is launched below up to date, so
        // that the last TimePlay finds nothing changed.
        TimePlay();
        using var display = new VirtualDisplay(height: DisplayHeight);
        var folder = Directory.CreateTempSubdirectory("brindle-dash-");
        Samples bare = [], firstFrame = [], menu = [];
        var peak = 0L;
        for (var launch = 0; launch < Launches; launch++)
        {
            using var window = new RunningProgram(
                folder.FullName, display, RunningProgram.Beside("BrindleDash.Playtest"), start => start.ArgumentList.Add(BareWindow.Switch));
            bare.Add(TimeUntil(window, Milestones.FirstFrame));
            window.WaitForExit();

            using var game = new RunningProgram(folder.FullName, display, Repository.PathOf("artifacts/play/brindle-dash"));
            firstFrame.Add(TimeUntil(game, Milestones.FirstFrame));
            menu.Add(TimeUntil(game, Milestones.SceneUnloaded(LoadingScript.LoadingScene)));
            // Gives the game up to a second beyond the menu, so that memory taken just after it
            // still counts towards the peak.
            game.Process.WaitForExit(Settling);
            // Has to be read while the process lives, hence before Terminate. The figure is in
            // bytes, and the shift by 20 below turns it into units of 1,048,576 bytes.
            peak = Math.Max(peak, game.Process.PeakWorkingSet64);
            game.Process.Terminate();
            game.WaitForExit();
        }

        folder.Delete(recursive: true);

        // Whatever else runs on the machine can only add time, so the quickest launch of each is the truest.
        return
        [
            new("Bare MonoGame window", bare.Min(), "ms"),
            new("First frame against the bare window", firstFrame.Min() / bare.Min(), "times", Limit: 1.3),
            new("Menu against the bare window", menu.Min() / bare.Min(), "times", Limit: 3),
            new("Added by ./play when nothing has changed", TimePlay(), "s", Limit: 3),
            new("Peak memory up to the menu, with the local server", peak >> 20, "MB", Limit: 320),
        ];
    }

    private static double TimePlay() => Repository.Time(new ProcessStartInfo(Repository.PathOf("play"), "--version"));

    private static double TimeUntil(RunningProgram program, string milestone)
    {
        var stamp = program.WaitForLog(milestone).Log.Split('\n').First(line => line.Contains(milestone)).Split(' ')[0];
        // RoundtripKind keeps a stamp that ends in Z in UTC. Without it, Parse would convert to
        // local time, and the subtraction, which ignores the kind, would be off by the zone's
        // offset.
        return (DateTime.Parse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind) - program.StartedAt).TotalMilliseconds;
    }
}
