/*
 * Finds the Benchmark subclasses whose names hold the --only text, and runs them. A single match
 * runs in this process and prints its readings; several matches each start this program again with
 * a narrower --only, which leads back to the single case. A missed limit becomes an exception in
 * the child, and the parent sees it as an exit code other than zero.
 */
using System.CommandLine;
using System.Diagnostics;

namespace BrindleDash.Playtest;

internal sealed class BenchVerb() : Verb("bench", "Measures the game's speed, and fails when a figure misses its limit.")
{
    private readonly Option<string> _only = new("--only")
    {
        Description = "Runs only the benchmarks whose name holds this text.",
        DefaultValueFactory = _ => "",
    };

    protected override string Run(ParseResult arguments)
    {
        using var display = VirtualDisplay.UnlessPresent();
        var pattern = arguments.GetRequiredValue(_only);
        return Discovery.Subclasses<Benchmark>().Where(benchmark => benchmark.Name.Contains(pattern, StringComparison.OrdinalIgnoreCase)).ToList() switch
        {
            [] => throw new PlaytestException("No benchmark matches."),
            [var one] => RunHere(one),
            var several => RunApart(several),
        };
    }

    /// <summary>
    /// An empty result counts as skipped, not as failed. Readings without a limit are printed but
    /// left out of the count in the summary.
    /// </summary>
    private static string RunHere(Type benchmark)
    {
        Console.WriteLine(benchmark.Name);
        // The list runs the measurement just once, though the readings are gone through several
        // times below.
        List<Reading> readings = [.. ((Benchmark)Activator.CreateInstance(benchmark)!).Measure()];
        readings.ForEach(reading => Console.WriteLine($"  {reading}"));
        var missed = string.Join("; ", readings.Where(reading => reading.IsMissed).Select(reading => reading.Name));
        return readings.Count == 0 ? "skipped here"
            : missed == "" ? $"all {readings.Count(reading => reading.Limit is not null)} limits are met"
            : throw new PlaytestException(missed);
    }

    // Each gets a process of its own, so that none inherits another's memory, garbage or compiled code.
    private static string RunApart(List<Type> benchmarks)
    {
        // The predicate does the running, one process after another, and a failure does not keep
        // the rest from their turn. No benchmark's name may be part of another's: the child would
        // then match several and start processes without end.
        var failed = benchmarks.FindAll(benchmark =>
        {
            using var process = Process.Start(RunningProgram.Beside("BrindleDash.Playtest"), ["bench", "--only", benchmark.Name]);
            process.WaitForExit();
            Console.WriteLine();
            return process.ExitCode != 0;
        });
        return failed.Count == 0
            ? $"all {benchmarks.Count} benchmarks meet their limits"
            : throw new PlaytestException(string.Join(", ", failed.Select(benchmark => benchmark.Name)));
    }
}
