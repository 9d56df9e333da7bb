/*
 * Supplies the battle tests with enemies whose behaviour is fixed here and with shortcuts on the
 * test game and on enemies. StartWaves rewrites the first level in the game's own catalog and then
 * starts it, while the others read or count what happens. The enemies are templates, so a level's
 * list or a direct spawn can use the same one.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Tests.Battle;

/// <summary>Small pieces that keep these tests free of the campaign's tuning.</summary>
internal static class Staging
{
    /// <summary>Stands still and hurts nobody.</summary>
    public static Template<EnemyScript> Dummy(float healthRatio = 1000) => new("Dummy", node => node
        .Tagged(Tags.Enemy)
        .OnLayer(Layers.Enemy)
        .Add(new CircleTrigger(0.5f))
        .Add(new EnemyScript { baseHealthRatio = healthRatio, moveWithMap = false, damageOnTouch = false, canDropPowerup = false }));

    public static Template<EnemyScript> Boss { get; } = new("Boss", node => node.Add(new BossEnemyScript { speed = 0, baseHealthRatio = 100 }));

    extension(TestGame game)
    {
        public LevelDefinition FirstLevel => game.Catalog.Config.PlayedAt(1);

        public PlayerScript Hero => game.Battle.player;

        /// <summary>Makes the first level a bare one of harmless waves, and starts it with a finger down and the weapons silent.</summary>
        public TestGame StartWaves(Template<EnemyScript> enemy, int waves = 1, int size = 1, float seconds = 100, bool isBoss = false)
        {
            // The level must be rewritten before StartRun, so that the run begins with these
            // values.
            var level = game.FirstLevel;
            (level.enemies, level.numberOfWaves, level.enemiesPerWave, level.timeBetweenWaves) = ([enemy], waves, size, seconds);
            (level.isBossLevel, level.spawnBarrels, level.spawnChests) = (isBoss, false, false);
            game.StartRun().Hero.StopShooting();
            return game.Press(Vector2.Zero);
        }

        public Func<int> Count(GameEvent channel)
        {
            // The returned function shares this variable with the handler. Raises before the call
            // to Count are not included.
            var raises = 0;
            channel.action += () => raises++;
            return () => raises;
        }

        public List<T> All<T>()
            where T : class => game.World.FindAll<T>();
    }

    /// <summary>
    /// The greatest float exceeds any health, and force is there for enemies that would otherwise
    /// refuse damage.
    /// </summary>
    public static void Kill(this EnemyScript enemy) => enemy.TakeDamage(float.MaxValue, force: true);

    public static float Wounds(this EnemyScript enemy) => enemy.maxHealth - enemy.health;
}
