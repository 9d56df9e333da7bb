using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

public static class BossFights
{
    /// <summary>Makes the present level this boss's, starts it and waits for the boss to come.</summary>
    public static AnimatedBoss Meet(this TestGame game, Template<EnemyScript> boss)
    {
        var level = game.Catalog.Config.PlayedAt(game.Catalog.Progress.Level.Value);
        (level.isBossLevel, level.enemies, level.spawnBarrels, level.spawnChests) = (true, [boss], false, false);
        game.StartRun();
        game.RunUntil(() => game.Battle.enemyManager.aliveEnemies.Count > 0);
        return (AnimatedBoss)game.Battle.enemyManager.aliveEnemies[0];
    }

    /// <summary>The same, with a hero who neither shoots nor dies.</summary>
    public static AnimatedBoss Watch(this TestGame game, Template<EnemyScript> boss)
    {
        var met = game.Meet(boss);
        game.World.Input.Enqueue(InputEvent.PointerDown(Vector2.Zero));
        game.Battle.player.StopShooting();
        game.Battle.player.deathAllowedFuncs.Add(_ => false);
        return met;
    }
}
