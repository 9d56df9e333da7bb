/*
 * Plays the campaign once with upgrades, printing each level as it ends, then starts two more
 * games from the same setup: one player never upgrades, the other never moves. Voyage does the
 * playing and yields a report per level, and StopOf reduces each of the two extra voyages to the
 * level that was lost. Broken limits are gathered and thrown together at the end, after the
 * figures are printed.
 */
using System.CommandLine;

namespace BrindleDash.Playtest;

internal sealed class CampaignVerb() : Verb("campaign", "Takes a fresh profile through every level of the main game, and holds it to its figures.")
{
    private const int FewestRuns = 120;
    private const int MostRuns = 260;
    /// <summary>
    /// Both stops are exclusive: the miser has to lose a level no later than 34, the statue no
    /// later than 9.
    /// </summary>
    private const int MiserStopsBefore = 35;
    private const int StatueStopsBefore = 10;

    private readonly Option<int> _seed = new("--seed") { Description = "Which game is played.", DefaultValueFactory = _ => 1 };
    private readonly Option<float> _wobble = new("--wobble") { Description = "An unsteady hand, in world units: 0.4 shows how a weaker player fares." };

    protected override string Run(ParseResult arguments)
    {
        var setup = new GameSetup { Seed = arguments.GetValue(_seed) };
        using var game = TestGame.Start(setup).WaitForMenu();
        var skill = Skill.Person with { Wobble = arguments.GetValue(_wobble) };
        var levels = new List<LevelReport>();
        Console.WriteLine(LevelReport.Heading);
        foreach (var level in new Voyage(game, skill).PlayThrough(game.Catalog.Config.levelConfig.levelDefinitions.Count))
        {
            Console.WriteLine(level);
            levels.Add(level);
        }

        var runs = levels.Sum(level => level.Tries);
        var miser = StopOf(setup, skill, upgrades: false, MiserStopsBefore);
        var statue = StopOf(setup, Skill.Statue, upgrades: true, StatueStopsBefore);
        Console.WriteLine($"Ordinary levels last {Lengths(levels.Where(level => !level.IsBoss))}, bosses {Lengths(levels.Where(level => level.IsBoss))}.");
        Console.WriteLine($"The largest price, balance or health is {levels.Max(level => level.LargestNumber):F0}.");
        Console.WriteLine($"Never upgrading ends at level {miser?.ToString() ?? "none"}, never moving at level {statue?.ToString() ?? "none"}.");

        // A null entry is a check that passed; OfType drops those before the rest are joined into
        // one message.
        string?[] faults =
        [
            .. levels.Where(level => level.Fault is not null).Select(level => $"level {level.Level} is {level.Fault}"),
            runs is < FewestRuns or > MostRuns ? $"{runs} runs are not between {FewestRuns} and {MostRuns}" : null,
            miser is null ? $"level {MiserStopsBefore} is reached without an upgrade" : null,
            statue is null ? $"level {StatueStopsBefore} is reached without a move" : null,
        ];
        return faults.Any(fault => fault is not null)
            ? throw new PlaytestException(string.Join("; ", faults.OfType<string>()))
            : $"{levels.Count} levels in {runs} runs, at most {levels.Max(level => level.Tries)} for one, with {levels.Sum(level => level.Deaths)} deaths";
    }

    /// <summary>The level that stops a player, if one before the limit does.</summary>
    private static int? StopOf(GameSetup setup, Skill skill, bool upgrades, int limit)
    {
        using var game = TestGame.Start(setup).WaitForMenu();
        // The limit itself is not played: 35 asks for levels up to 34. Null means that none of
        // them was lost.
        return new Voyage(game, skill, upgrades).PlayThrough(limit - 1).FirstOrDefault(level => !level.IsWon)?.Level;
    }

    private static string Lengths(IEnumerable<LevelReport> levels)
    {
        // A campaign that stops before its first boss leaves no bosses, and Min would throw on an
        // empty list; DefaultIfEmpty makes that "0 to 0 s".
        var seconds = levels.Select(level => level.Seconds).DefaultIfEmpty().ToList();
        return $"{seconds.Min():F0} to {seconds.Max():F0} s";
    }
}
