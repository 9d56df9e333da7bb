using BrindleDash.Content.Battle;
using BrindleDash.Desktop;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>
/// Worse than the campaign ever gets: its last ordinary level in the real main scene, with every power-up on. The level's waves keep coming and
/// dying, and in front of them stands a crowd of every kind of enemy that only the hammer can kill. The hero sweeps the field and cannot die.
/// </summary>
internal sealed class HeavyFight : IDisposable
{
    /// <summary>How long a crowd lasts: it gathers, stands its ground and is hammered.</summary>
    public const int RoundFrames = 30 * GameTime.FramesPerSecond;

    private const int Level = 104;
    private const int CrowdSize = 45;
    private const int FramesBetweenArrivals = 6;
    private const float CrowdToughness = 1e4f;
    private const float SweepReach = 400;
    private const float FramesPerSweep = 240;

    /// <summary>The player's, which holds full collections off during a run. A fight never ends, so the hold goes with the fight.</summary>
    private readonly RuntimeCollector _collector = new();

    private readonly List<PowerUpData> _powerUps;
    private int _frame;

    public HeavyFight(int hero, GameSetup? setup = null)
    {
        var ports = setup?.Ports;
        setup = (setup ?? new GameSetup()) with { Ports = platform => (ports?.Invoke(platform) ?? platform) with { Collector = _collector } };
        Game = TestGame.AtMenu(new Profile { Level = Level, Hero = hero, HeroLevel = Upgrades.MaxHeroLevel }, setup);
        _powerUps = [.. Game.Catalog.PowerUps.All];
        Game.Catalog.Config.PlayedAt(Level).numberOfWaves = 1000;
        Game.Battle.enemyManager.ResetState();
        Game.Battle.player.deathAllowedFuncs.Add(_ => false);
        Game.Play().Settle().Press(Vector2.Zero).Stepped += Direct;
        StockCrowd();
    }

    public TestGame Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        _collector.Dispose();
    }

    private void Direct()
    {
        var frame = _frame++ % RoundFrames;
        Game.World.Input.Enqueue(InputEvent.PointerMove(new Vector2(SweepReach * MathF.Sin(MathF.Tau * _frame / FramesPerSweep), 0)));
        if (frame % FramesBetweenArrivals == 0 && frame < CrowdSize * FramesBetweenArrivals)
        {
            Summon(Enemies.All[frame / FramesBetweenArrivals % Enemies.All.Count]);
        }

        if (frame % GameTime.FramesPerSecond == 0)
        {
            PowerUp(withHammer: frame == RoundFrames - 3 * GameTime.FramesPerSecond);
        }
    }

    /// <summary>
    /// The level stocks its own waves' kinds; the crowd is the fight's own, of every kind, and is stocked on top as the game stocks a level's.
    /// The hammer's blow is a whole life, and a raised shield lets only a share of it through, so a Harri may stand through a few hammers:
    /// each kind has its share of a crowd for each round that one of the crowd can stand.
    /// </summary>
    private static void StockCrowd()
    {
        var share = (CrowdSize + Enemies.All.Count - 1) / Enemies.All.Count;
        var rounds = (int)MathF.Ceiling(1 / HarriScript.ShieldedDamageMul);
        foreach (var kind in Enemies.All)
        {
            kind.StockMore(share * rounds);
        }
    }

    private void Summon(Template<EnemyScript> kind)
    {
        var enemy = Game.Battle.enemyManager.SpawnNormalEnemy(kind);
        enemy.health = enemy.maxHealth *= CrowdToughness;
    }

    private void PowerUp(bool withHammer)
    {
        // Without a query or a new list: the fight's own garbage would count as the game's.
        foreach (var powerUp in _powerUps)
        {
            if (withHammer || !powerUp.hammer)
            {
                Game.Battle.powerUpManager.ActivatePowerup(powerUp);
            }
        }
    }
}
