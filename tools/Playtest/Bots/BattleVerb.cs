/*
 * Plays a grid of levels against heroes and prints one row for each level, with wins, runs and the
 * average time of a win in each hero's column. Wins are also added up by hero over all the levels,
 * and the verb fails by exception if some hero has none.
 */
using System.CommandLine;
using BrindleDash.Content.Battle;

namespace BrindleDash.Playtest;

internal sealed class BattleVerb() : Verb("battle", "Lets the bot play some levels with every hero, and prints how it fared.")
{
    private readonly Option<int[]> _levels = new("--levels") { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [1, 4, 9] };
    private readonly Option<int> _seeds = new("--seeds") { Description = "Runs for each hero and level.", DefaultValueFactory = _ => 3 };
    private readonly Option<int?> _heroLevel = new("--hero-level") { Description = "The level's own number when left out." };
    private readonly Option<string> _skill = new Option<string>("--skill") { DefaultValueFactory = _ => "person" }
        .AcceptOnlyFromAmong("machine", "person", "statue");

    protected override string Run(ParseResult arguments)
    {
        var skill = arguments.GetValue(_skill) switch { "machine" => Skill.Machine, "statue" => Skill.Statue, _ => Skill.Person };
        var wins = new int[Heroes.Names.Count];
        Console.WriteLine("level" + string.Concat(Heroes.Names.Select(name => $"{name,13}")));
        foreach (var level in arguments.GetRequiredValue(_levels))
        {
            Console.Write($"{level,5}");
            for (var hero = 0; hero < wins.Length; hero++)
            {
                // Seeds run from 1 upwards for each pairing, so heroes and levels meet the same
                // set. ToList plays the fights here, each in a game of its own that is disposed
                // before the next.
                var runs = Enumerable.Range(1, arguments.GetValue(_seeds)).Select(seed =>
                {
                    using var game = Battles.Open(level, hero, arguments.GetValue(_heroLevel) ?? level, seed);
                    return game.StartRun().Fight(skill);
                }).ToList();
                var won = runs.FindAll(run => run.IsWon);
                wins[hero] += won.Count;
                // With no win, DefaultIfEmpty supplies a blank run, so the average is 0 instead of
                // an exception. Two wins in three of 40 and 50 seconds print as 2/3 and 45 s.
                Console.Write($"{won.Count}/{runs.Count} {won.DefaultIfEmpty().Average(run => run.Seconds),3:0} s".PadLeft(13));
            }

            Console.WriteLine();
        }

        // One win on any of the levels is enough to clear a hero.
        var beaten = Heroes.Names.Where((_, hero) => wins[hero] == 0).ToList();
        return beaten.Count == 0 ? $"{wins.Sum()} wins, some with every hero" : throw new PlaytestException($"No win with {string.Join(", ", beaten)}.");
    }
}
