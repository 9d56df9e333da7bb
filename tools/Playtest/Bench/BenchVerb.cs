using System.CommandLine;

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
        List<Reading> readings = [];
        foreach (var benchmark in Discovery.Subclasses<Benchmark>())
        {
            if (!benchmark.Name.Contains(arguments.GetRequiredValue(_only), StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            Console.WriteLine(benchmark.Name);
            foreach (var reading in ((Benchmark)Activator.CreateInstance(benchmark)!).Measure())
            {
                Console.WriteLine($"  {reading}");
                readings.Add(reading);
            }
        }

        var missed = string.Join("; ", readings.Where(reading => reading.IsMissed).Select(reading => reading.Name));
        return readings.Count == 0 ? throw new PlaytestException("No benchmark matches.")
            : missed != "" ? throw new PlaytestException(missed)
            : $"all {readings.Count(reading => reading.Limit is not null)} limits are met";
    }
}
