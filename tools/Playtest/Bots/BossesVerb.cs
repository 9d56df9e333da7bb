/*
 * Holds one BossTrial for each boss with the same seed, prints its row as soon as it is done, and
 * counts those with a fault. A fault does not stop the round: the exception comes only after the
 * last boss, so the table is complete either way.
 */
using System.CommandLine;
using BrindleDash.Content.Battle;

namespace BrindleDash.Playtest;

internal sealed class BossesVerb() : Verb("bosses", "Lets the bot fight every boss without a revive, and prints a row for each.")
{
    private readonly Option<int> _seed = new("--seed") { Description = "Which fights are played.", DefaultValueFactory = _ => 1 };

    protected override string Run(ParseResult arguments)
    {
        Console.WriteLine(BossTrial.Heading);
        var faults = 0;
        foreach (var boss in Bosses.All)
        {
            var trial = BossTrial.Hold(boss, arguments.GetValue(_seed));
            Console.WriteLine(trial);
            faults += trial.Fault is null ? 0 : 1;
        }

        return faults == 0 ? $"{Bosses.All.Count} bosses beaten" : throw new PlaytestException($"{faults} of {Bosses.All.Count} bosses did not hold up.");
    }
}
