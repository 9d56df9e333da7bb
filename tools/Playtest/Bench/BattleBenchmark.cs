using BrindleDash.Content.Battle;

namespace BrindleDash.Playtest;

/// <summary>A fully upgraded hero with every lasting power-up on, in a crowd of every enemy that will not die. The bot's thinking is included.</summary>
internal sealed class BattleBenchmark : Benchmark
{
    private const int CrowdSize = 45;
    private const int WarmUpSeconds = 60;
    private const int Seconds = 30;

    public override IEnumerable<Reading> Measure()
    {
        using var game = Battles.Open(hero: Heroes.Names.Count - 1, heroLevel: Upgrades.MaxHeroLevel).StartRun();
        using var bot = new Bot(game, Skill.Person);
        game.Catalog.AppData.gameTune.enemyLifePointsMul.cachedValue = 1e9f;
        for (var index = 0; index < CrowdSize; index++)
        {
            game.Step(6).Battle.enemyManager.SpawnNormalEnemy(Enemies.All[index % Enemies.All.Count]);
            KeepPoweredUp(game);
        }

        game.Battle.enemyManager.StopSpawn();
        Play(game, WarmUpSeconds);
        var costs = Play(game, Seconds);
        return
        [
            new("Quads", costs.MostQuads, ""),
            .. costs.TimeReadings,
            new("Allocated in a frame", costs.AllocatedBytes / costs.Times.Count, "bytes"),
            new("Draw calls", costs.MostDrawCalls, "", Limit: 20),
        ];
    }

    private static FrameCosts Play(TestGame game, int seconds)
    {
        var costs = new FrameCosts(game);
        for (var second = 0; second < seconds; second++)
        {
            KeepPoweredUp(game);
            costs.Measure(GameTime.FramesPerSecond);
        }

        return costs;
    }

    private static void KeepPoweredUp(TestGame game)
    {
        foreach (var powerUp in game.Catalog.PowerUps.All.Where(powerUp => !powerUp.hammer))
        {
            game.Battle.powerUpManager.ActivatePowerup(powerUp);
        }
    }
}
