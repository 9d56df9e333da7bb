using BrindleDash.Desktop;

namespace BrindleDash.Playtest;

/// <summary>
/// Over two hours of game time in one world, in laps that each visit every land, boss and page. The first lap loads all that is loaded once,
/// so whatever grows from its end to the end of the last is a leak.
/// </summary>
internal sealed class SoakBenchmark : Benchmark
{
    private const double Hours = 2;
    private const int LevelsPerLand = 5;

    /// <summary>Pools keep the most that they ever needed, and the land under the menu differs from lap to lap.</summary>
    private const double Leeway = 1.05;

    private int _runs;
    private int _fullCollectionsInRuns;

    public override IEnumerable<Reading> Measure()
    {
        using var collector = new RuntimeCollector();
        using var game = TestGame.AsVeteran(ports => ports with { Collector = collector }).SignUp();
        WatchRuns(game);
        var first = Lap(game);
        var last = first;
        while (game.World.Time.UnscaledNow < TimeSpan.FromHours(Hours).TotalSeconds)
        {
            last = Lap(game);
        }

        return
        [
            new("Game time", TimeSpan.FromSeconds(game.World.Time.UnscaledNow).TotalHours, "h"),
            new($"Full garbage collections during {_runs} runs", _fullCollectionsInRuns, "", Limit: 0),
            .. first.Zip(last, (then, now) => now with { Name = $"{now.Name} ({then.Value:0.#} after the first lap)", Limit = Math.Round(then.Value * Leeway, 1) }),
        ];
    }

    private void WatchRuns(TestGame game)
    {
        var (battle, collections) = (game.Battle, GC.CollectionCount(GC.MaxGeneration));
        game.Stepped += () =>
        {
            game.World.Draw();
            var before = collections;
            collections = GC.CollectionCount(GC.MaxGeneration);
            _fullCollectionsInRuns += battle.IsRunUnderWay ? collections - before : 0;
        };
    }

    private Reading[] Lap(TestGame game)
    {
        for (var boss = LevelsPerLand; boss <= game.Catalog.Config.levelConfig.levelDefinitions.Count; boss += LevelsPerLand, _runs += 2)
        {
            game.SailTo(boss - 1).PlayThrough().SailTo(boss).PlayThrough();
        }

        var census = game.BrowseMenus().Run(seconds: 10).World.Census;
        game.Log.Entries.Clear();
        return
        [
            new("Live memory", GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), "MB"),
            new("Nodes", census.Nodes, ""),
            new("Tweens", census.Tweens, ""),
            new("Routines", census.Routines, ""),
        ];
    }
}
