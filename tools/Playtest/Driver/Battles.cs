using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;

namespace BrindleDash.Playtest;

/// <summary>The battlefield without the menus, driven through the channels that they would raise.</summary>
public static class Battles
{
    public static TestGame Open(int level = 1, int hero = 0, int heroLevel = 1, int seed = 1, int energy = 1000) => TestGame.WithScene(
        root => Battlefield.Furnish(root, Catalog.Current),
        new Profile { Level = level, Hero = hero, HeroLevel = heroLevel, Energy = energy }.Into(new GameSetup { Seed = seed }));

    extension(TestGame game)
    {
        public Catalog Catalog => game.World.State<Catalog>();

        /// <summary>The run controller.</summary>
        public GameManager Battle
        {
            get
            {
                game.World.Enter();
                return App.instance.game;
            }
        }

        public TestGame StartRun()
        {
            game.Catalog.Events.onUIStartGame.Raise();
            return game;
        }

        public TestGame LeaveRun()
        {
            game.Catalog.Events.onUIRequestReset.Raise();
            return game.Step();
        }

        /// <summary>A run with a finger down, in which no wave comes and the hero holds its fire: a stage for one thing at a time.</summary>
        public TestGame StartQuietRun()
        {
            game.StartRun();
            game.Battle.enemyManager.StopSpawn();
            game.Battle.mapEntityManager.StopSpawn();
            game.Battle.player.StopShooting();
            game.World.Input.Enqueue(InputEvent.PointerDown(Vector2.Zero));
            return game.Run(1.1);
        }

        public EnemyScript Spawn(Template<EnemyScript> enemy, float x, float y) => game.Battle.enemyManager.SpawnNormalEnemy(enemy, new Vector2(x, y));
    }
}
