using BrindleDash.Content.Battle;

namespace BrindleDash.Playtest;

/// <summary>The <see cref="HeavyFight"/> with each hero in turn, once its first round is over. The figures are the worst hero's.</summary>
internal sealed class BattleBenchmark : Benchmark
{
    private const int RacedFrames = 300;
    private const int WarmUpRounds = 2;

    public override IEnumerable<Reading> Measure()
    {
        var heroes = Enumerable.Range(0, Heroes.Names.Count).ToList();

        // A round here lasts a fraction of a second, which is less than the runtime takes to optimise the code.
        heroes.ForEach(hero => Fight(hero));
        var fights = heroes.ConvertAll(Fight);

        using var raced = new HeavyFight(heroes.MaxBy(hero => fights[hero].MostQuads));
        return
        [
            new("Quads", fights.Max(costs => costs.MostQuads), ""),
            new("Draw calls", fights.Max(costs => costs.MostDrawCalls), ""),
            .. fights.SelectMany(costs => costs.TimeReadings).GroupBy(reading => reading.Name, (_, readings) => readings.MaxBy(reading => reading.Value)!),
            new($"Allocated in {fights[0].Times.Count} steady frames", fights.Max(costs => costs.AllocatedBytes), "bytes", Limit: 0),
            .. WindowRace.Run(raced.Game.Step(HeavyFight.RoundFrames / 3), RacedFrames),
        ];
    }

    private static FrameCosts Fight(int hero)
    {
        using var fight = new HeavyFight(hero);

        // The first minute fills the pools and grows the lists, as it does in play; the painter's among them, so it is drawn too. It is two
        // rounds, since the fallen of one round still lie when the next gathers, and so only the second meets the crowd of every later one.
        for (var frame = 0; frame < WarmUpRounds * HeavyFight.RoundFrames; frame++)
        {
            fight.Game.Step().World.Draw();
        }

        var costs = new FrameCosts(fight.Game);
        costs.Measure(2 * HeavyFight.RoundFrames);
        return costs;
    }
}
