/*
 * Plays whole runs with simulated players, first to show that each hero can win the first level,
 * then to show that repeated runs do not pile up nodes, tweens, routines or listeners. The second
 * test takes a census through Leftovers after each run and compares it with the first run's.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Tests.Battle;

public sealed class PlayTests
{
    public static TheoryData<int> EveryHero => [.. Enumerable.Range(0, Heroes.Names.Count)];

    [Theory]
    [MemberData(nameof(EveryHero))]
    public void The_first_level_can_be_won_by_pointer_with_every_hero(int hero)
    {
        using var game = Battles.Open(level: 1, hero);

        Assert.True(game.StartRun().Fight(Skill.Person).IsWon);
        Assert.True(game.Catalog.Progress.CoinsRun.Value > 0);
    }

    [Fact]
    public void Twenty_runs_of_every_enemy_hero_and_power_up_leave_nothing_behind()
    {
        using var game = Battles.Open(heroLevel: 6);
        // The override makes every run play this one level, whose settings are then widened to all
        // enemies and power-ups.
        var level = game.Catalog.Config.levelConfig.levelOverride = game.FirstLevel;
        (level.enemies, level.powerupPool, level.enemyPowerupDropChance) = ([.. Enemies.All], [.. game.Catalog.PowerUps.All], 0.5f);
        (level.numberOfWaves, level.enemiesPerWave, level.baseHealth, level.spawnBarrels, level.spawnChests) = (2, 8, 60, true, true);
        var counts = new List<object>();
        for (var run = 0; run < 20; run++)
        {
            game.Catalog.Events.onCharacterChangeRequest.Raise(run % Heroes.Names.Count);
            game.StartRun().Fight(run % 3 == 2 ? Skill.Statue : Skill.Machine, seconds: 40);
            // Going back to hero 0 and letting 12 seconds pass means that each census is taken
            // with the same hero and after passing effects have ended.
            game.Run(5).LeaveRun().Catalog.Events.onCharacterChangeRequest.Raise(0);
            counts.Add(Leftovers(game.Run(12)));
        }

        Assert.All(counts, count => Assert.Equal(counts[0], count));
    }

    // Left out are the ground, whose tiles differ, and the spares that wait in their pools.
    private static object Leftovers(TestGame game)
    {
        var (census, battle) = (game.World.Census, game.Battle);
        var ground = battle.mapManager.backgroundParent.Subtree().ToList();
        var spares = game.Hero.bulletParent.Children.Concat(SoundManager.Instance.Node.Children).Where(spare => !spare.IsActive).Sum(spare => spare.Subtree().Count());
        // Reflection picks up every public channel of Events, so a new one is counted without a
        // change here; dynamic is used to reach action and ListenerCount whatever each channel's
        // type.
        var channels = typeof(Events).GetFields().Select(field => (dynamic)field.GetValue(game.Catalog.Events)!);
        Delegate?[] callbacks =
        [
            battle.onLevelCompleted, battle.enemyManager.onEnemyDied, game.Hero.onDead, battle.inputManager.onDragAction,
            .. channels.Select(channel => (Delegate?)channel.action),
        ];
        // Anonymous objects compare member by member, so one differing count fails the test and
        // the message shows which.
        return new
        {
            Nodes = census.Nodes - ground.Count - spares,
            Tweens = census.Tweens - ground.Count(node => node.IsTweening()),
            census.Routines,
            Listeners = callbacks.Sum(chain => chain?.GetInvocationList().Length ?? 0) + channels.Sum(channel => (int)channel.ListenerCount)
                + battle.onPlayerRevived.Count,
        };
    }
}
