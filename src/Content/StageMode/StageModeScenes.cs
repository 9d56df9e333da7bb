/*
 * Registers the mode's two scenes and starts the first. The init scene shows the loading page,
 * creates the ApplicationManager with its config, assets and data, and names the main scene as the
 * next to load. The main scene builds the field, the enemies' director, the managers and the
 * screens around one shared stage table. Assets gathers the templates that the game code spawns
 * from.
 */
using BrindleDash.Game.StageMode;
using ServerSettings = BrindleDash.Game.Server.GameConfig;

namespace BrindleDash.Content.StageMode;

/// <summary>The mode's two scenes: the one that creates the shell, and the one that is played in.</summary>
public static class StageModeScenes
{
    /// <summary>
    /// Both scenes are registered before the first is loaded, because the init scene goes on to the
    /// main one by itself. The layers are applied to the physics before either scene is furnished.
    /// </summary>
    public static void Start(World world)
    {
        Layers.Apply(world.Physics);
        world.Scenes.Register(ASceneManager.InitScene, FurnishInitScene);
        world.Scenes.Register(nameof(ASceneManager.Scene.MainScene), FurnishMainScene);
        world.Scenes.Load(ASceneManager.InitScene);
    }

    /// <summary>
    /// The main scene's screens read ApplicationManager's data and assets when they are shown, so
    /// this scene has to run first.
    /// </summary>
    private static void FurnishInitScene(Node root) => root
        .Child(LoadingPage.Build())
        .Child(new Node("ApplicationManager").Add(new ApplicationManager
        {
            m_gameConfig = StageTuning.Config(timeStampUrl: $"{ServerSettings.Current.H5TssUrl}/timestamp.php"),
            m_gameAssets = Assets(),
            m_gameDatas = new GameDatas(),
        }))
        .Child(new Node("InitSceneManager").Add(new InitSceneManager { m_sceneToLoadAfterInit = ASceneManager.Scene.MainScene }));

    private static void FurnishMainScene(Node root)
    {
        // One table is created and passed to the map, director, manager and screens, so they work
        // from the same list of stages.
        var table = StageList.Create();
        var field = Battlefield.Map(table).As(out MapManager map);
        var director = new EnemyManager { m_currentStageTable = table, m_mapManager = map };
        var manager = new MainSceneManager { m_stageTable = table, m_enemyManager = director };
        root.Child(new Node("MainSceneManager").Add(manager).Add(director))
            .Child(Battlefield.View())
            .Child(Battlefield.TouchSurface())
            .Child(field)
            .Child(Battlefield.Walls())
            .Child(Battlefield.Entities())
            .Child(Screens.Build(manager, map, table), out MainSceneUIManager screens)
            .Child(new Node("Pictures").Add(new KeptLoaded(Atlases.Cast, Atlases.StageMode, Atlases.Menus)))
            .Child(new Node("Music").Add(new AudioSource { Group = GameDatas.MusicGroup, Loops = true }).Add(new StageMusic()));
        // Set afterwards because the two need each other: the screens are built with the manager
        // as an argument, and only then does their own manager exist.
        manager.m_UIManager = screens;

        // The last wave leaves seven seconds in which to load the boss's pictures.
        EnemyManager.OnProgress += (wavesLeft, _) =>
        {
            if (wavesLeft == 0)
            {
                // The stage is read when the event fires, not when the handler is attached, so it
                // is the boss of the stage then in play.
                director.bossStage.Prefetch();
            }
        };
    }

    /// <summary>
    /// Several lists depend on order. Both skin lists follow Character.All, so an id such as 2
    /// means the third character in the shop, the showcase and these lists alike. Enum.GetValues
    /// returns values in ascending order, so the obstacle scripts follow the enum. The enemies
    /// stand in the same order as the types in StageTuning.Mix.
    /// </summary>
    private static GameAssets Assets() => new()
    {
        playerPrefab = HeroTemplates.Player,
        playerWeapons = [HeroWeapons.SpreadShot, HeroWeapons.FocusFuse],
        skinsPrefab = [.. Character.All.Select(HeroTemplates.Skin)],
        shopSkinsPrefab = [.. Character.All.Select(HeroTemplates.Portrait)],
        enemies = [WaveEnemies.Basic, WaveEnemies.Tank, WaveEnemies.Sapper, WaveEnemies.Hoarder(1), WaveEnemies.Shooter, WaveEnemies.Treasure],
        rightBonus = WaveEnemies.Hoarder(heading: -1),
        leftBonus = WaveEnemies.Hoarder(heading: 1),
        obstacles = [.. Enum.GetValues<Obstacle.Type>().Select(Obstacles.Script)],
        enemyBulletPrefab = EnemyShots.Arrow,
        bombFXPrefab = Bursts.Explosion,
        deathParticlePrefab = Bursts.Death,
        coinsPrefabs = [Loot.Coin(value: 1, size: 0.42f), Loot.Coin(value: 5, size: 0.62f)],
        powerUpPrefab = Loot.PowerUp,
        canonUpgradePrefab = Loot.WeaponUpgrade,
    };
}
