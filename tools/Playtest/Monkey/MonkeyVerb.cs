/*
 * Plays a range of seeds in parallel, each in its own game and habitat, and gathers what they
 * tapped and which of them failed. A failing seed prints its message at once and the rest play on;
 * only after the loop does any failure turn into an exception that lists the seeds in order.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace BrindleDash.Playtest;

internal sealed class MonkeyVerb() : Verb("monkey", "Taps, drags, goes back, moves the clock and restarts at random, for five game minutes a seed.")
{
    private readonly Option<GameMode> _mode = new("--mode") { Description = "The main game, or the stage mode." };
    private readonly Option<int> _seeds = new("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> _first = new("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };
    private readonly Option<bool> _list = new("--list") { Description = "Prints everything that was tapped, and in how many seeds." };

    protected override string Run(ParseResult arguments)
    {
        var (first, count) = (arguments.GetValue(_first), arguments.GetValue(_seeds));
        // Several threads add to these bags at once, which a plain list would not withstand.
        var tapped = new ConcurrentBag<string>();
        var failed = new ConcurrentBag<int>();
        // The upper bound is exclusive: first 1 and count 10 play the seeds 1 to 10.
        Parallel.For(first, first + count, new ParallelOptions { MaxDegreeOfParallelism = arguments.GetValue(_threads) }, seed =>
        {
            try
            {
                // Reached only if the seed passes, so a failed seed adds no controls to the tally.
                Monkey.Play(arguments.GetValue(_mode) == GameMode.Stages ? new StageHabitat() : new MainHabitat(), seed).ToList().ForEach(tapped.Add);
            }
            catch (PlaytestException fault)
            {
                failed.Add(seed);
                Console.WriteLine(fault.Message);
            }
        });

        // Play answers a set, so a path occurs once per seed and its count is the number of seeds
        // that tapped it.
        var controls = tapped.CountBy(path => path).OrderBy(control => control.Key, StringComparer.Ordinal).ToList();
        if (arguments.GetValue(_list))
        {
            controls.ForEach(control => Console.WriteLine($"{control.Value,5}  {control.Key}"));
        }

        return failed.IsEmpty
            ? $"{count} seeds from {first}, {controls.Count} different controls tapped"
            : throw new PlaytestException($"{failed.Count} of {count} seeds found a fault: {string.Join(", ", failed.Order())}");
    }
}
