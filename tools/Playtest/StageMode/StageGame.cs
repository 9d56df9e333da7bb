using BrindleDash.Content.StageMode;
using BrindleDash.Game.StageMode;
using MemoryPack;

namespace BrindleDash.Playtest;

/// <summary>The driver's words for the stage mode.</summary>
public static class StageGame
{
    /// <summary>Where a finger lies over the hero at the start of a run.</summary>
    public static readonly Vector2 GripPoint = new(0, -4 * Battlefield.PixelsPerUnit);

    /// <summary>Starts the mode, from a save file if one is given, and waits for the home screen.</summary>
    public static TestGame AtHome(SavedDatas? saved = null, GameSetup? setup = null) => TestGame.Start((setup ?? new GameSetup()) with
    {
        Mode = GameMode.Stages,
        Ports = platform =>
        {
            if (saved is not null && !platform.Files.Exists(SavedDatas.path))
            {
                platform.Files.Write(SavedDatas.path, MemoryPackSerializer.Serialize(saved));
            }

            return setup?.Ports?.Invoke(platform) ?? platform;
        },
    }).WaitFor("Home").Step();

    /// <summary>The save of a player who has come to a stage, counted from 0, and bought the levels that go with it.</summary>
    public static SavedDatas Veteran(int level, int coins = 0, int diamonds = 0) => new()
    {
        level = level,
        coins = coins,
        diamonds = diamonds,
        tutoDone = true,
        unlockedCharacters = { [0] = new CharacterData { powerLevel = Math.Min(2 + level * 3 / 2, 15), lifeLevel = Math.Min(1 + level * 3 / 2, 15) } },
    };

    /// <summary>A run with a finger on the field and nothing else.</summary>
    public static TestGame OnEmptyField(int level) => AtHome(Veteran(level)).StartStageRun().WithoutWaves().Run(0.3);

    public static MainSceneManager Scene(this TestGame game) => game.Get<MainSceneManager>();

    /// <summary>Presses "Play" and puts a finger on the field.</summary>
    public static TestGame StartStageRun(this TestGame game) => game.TapWhenReady("Home/Play").Press(GripPoint);

    /// <summary>Lets the bot play until the condition holds, the hero falls or the time is up. Its finger stays on the field.</summary>
    public static TestGame FightStage(this TestGame game, double seconds, Func<bool>? until = null, Skill? skill = null)
    {
        var scene = game.Release().Scene();
        using (new Bot(game, skill ?? Skill.Person, new StageArena(scene)))
        {
            game.TryRunUntil(() => scene.player.isDead || until?.Invoke() == true, seconds);
        }

        return game.Press(GripPoint);
    }

    /// <summary>Leaves the field to the caller: no wave and no boss will come.</summary>
    public static TestGame WithoutWaves(this TestGame game)
    {
        game.Get<EnemyManager>().StopAllRoutines();
        return game;
    }

    /// <summary>Brings the present stage's boss on in place of its waves.</summary>
    public static ABoss SummonStageBoss(this TestGame game)
    {
        var boss = game.WithoutWaves().Get<EnemyManager>().bossStage.Spawn(EntitiesParents.singleton.enemiesParent);
        boss.SetTarget(game.Scene().player);
        return boss;
    }

    /// <summary>Summons the boss, and waits until it has arrived.</summary>
    public static ABoss CallStageBoss(this TestGame game)
    {
        var boss = game.SummonStageBoss();
        game.Step().RunUntil(() => !boss.isInvincible);
        return boss;
    }

    /// <summary>Hurts an enemy until so much of its life is left.</summary>
    public static void WoundTo(this AEnemy enemy, float share) => enemy.TakeDamages(enemy.life * (1 - share / enemy.HealthPercent), damager: null);
}
