/*
 * Checks how waves, enemies, bosses and their drops behave from spawn to death. Enemies come
 * either from a staged level or from a direct spawn into a quiet run, and are then hurt by hand so
 * that the moment of each kill is known.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

public sealed class WaveTests
{
    [Fact]
    public void Progress_climbs_from_nothing_with_each_kill_and_the_last_one_wins()
    {
        using var game = Battles.Open();
        var progress = new List<float> { game.Catalog.Progress.LevelProgress.Value };
        var waves = game.StartWaves(Staging.Dummy(), waves: 2, size: 2).Battle.enemyManager;
        // Two waves of two make four kills worth 0.25 each. The battle must not count as completed
        // before any of them, the last included.
        for (var kill = 0; kill < 4; kill++)
        {
            Assert.False(game.RunUntil(() => waves.aliveEnemies.Count > 0).Battle.isGameCompleted);
            waves.aliveEnemies[0].Kill();
            progress.Add(game.Catalog.Progress.LevelProgress.Value);
        }

        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], progress);
        Assert.True(game.Step().Battle.isGameCompleted);
    }

    [Fact]
    public void Only_living_enemies_come_round_again_from_the_end_line()
    {
        using var game = Battles.Open().StartQuietRun();
        var (walker, corpse) = (game.Spawn(Enemies.Dvergar, 3, -9), game.Spawn(Enemies.Dvergar, -3, -9));
        var barrel = game.Battle.mapEntityManager.SpawnBarrel(new Vector2(1.5f, -9));
        corpse.Kill();
        // Death switches the trigger off; with it on again, the corpse does reach the end line,
        // and being dead is what keeps it from coming round.
        corpse.Node.Get<Trigger>().IsEnabled = true;
        game.Run(0.6);

        Assert.True(walker is { Node.Y: > 8, canReceiveDamage: false });
        Assert.True(corpse.Node.Y < -10);
        Assert.False(barrel.IsAlive);
    }

    [Fact]
    public void An_enemy_killed_before_its_first_frame_stays_dead_and_pays_once()
    {
        using var game = Battles.Open().StartQuietRun();
        var kills = game.Count(game.Catalog.Events.enemyKilled);
        var enemy = game.Spawn(Enemies.Dvergar, 0, 3);

        // The hammer falls before any step, so the enemy dies before its first update. The later
        // Kill must not pay a second time.
        game.Battle.enemyManager.HammerHitAllEnemies();
        game.Step(2);
        enemy.Kill();

        Assert.Equal(1, kills());
    }

    [Fact]
    public void A_boss_holds_its_post_drops_at_each_threshold_once_and_takes_its_minions_along()
    {
        using var game = Battles.Open().StartWaves(Staging.Boss, isBoss: true).Run(10);
        var (boss, pickups) = (game.Get<BossEnemyScript>(), game.Battle.powerUpManager.spawnedPowerups);
        Assert.Equal(5, boss.Node.Y, 0.01);
        Assert.False(boss.IsMoving());

        (boss.maxHealth, boss.health) = (100, 100);
        boss.TakeDamage(34);
        // The hits leave 66 and then 65 health. The second crosses no new threshold and must add
        // no drop.
        boss.TakeDamage(1);
        Assert.Equal(2, game.Run(1.1).Battle.powerUpManager.spawnedPowerups.Count);
        game.Battle.enemyManager.HammerHitAllEnemies();
        game.Run(1.1);
        // The hammer takes 50 from the boss instead of killing it, 65 to 15, and two more pickups
        // follow.
        Assert.Equal((4, 15), (pickups.Count, boss.health));

        var (minion, bossKills) = (game.Spawn(Staging.Dummy(), 0, 0), game.Count(game.Catalog.Events.bossKilled));
        boss.Kill();
        game.Run(0.2);
        Assert.Equal((true, true, 1), (minion.isDead, game.Battle.isGameCompleted, bossKills()));
    }

    [Fact]
    public void A_level_without_power_ups_drops_none()
    {
        using var game = Battles.Open().StartQuietRun();
        (game.FirstLevel.powerupPool, game.FirstLevel.enemyPowerupDropChance) = ([], 1);

        // With the drop chance at 1, nothing but the empty pool can prevent a drop. The next line
        // tries the boss's way of dropping too.
        game.Spawn(Enemies.Dvergar, 0, 3).Kill();
        game.Battle.powerUpManager.OnBossPowerupSpawn(Vector2.Zero);

        Assert.Empty(game.Step().All<PowerUpScript>());
    }
}
