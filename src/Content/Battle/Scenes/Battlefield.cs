/*
 * Builds the node tree of a run under a given root and wires its parts together. Furnish sets the
 * collision pairs, then adds the events, camera, input glass, walls, shot parents and hero, and at
 * last the run controller and the App that refers to it. Each helper returns a node and hands out
 * the components that later steps need. The managers share the catalogue's progress variables, so
 * the map, the waves, the props and the power-ups are all given the same level variable.
 */
using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Everything that a run needs. It hears of the menus only through the catalogue's channels.</summary>
public static class Battlefield
{
    /// <summary>
    /// Measured from the Waves node, whose child the post is.
    /// </summary>
    private const float BossPostY = 5;
    /// <summary>
    /// A wall is moved outwards by half of this, so its inner face stays at the distance asked for
    /// whatever the thickness.
    /// </summary>
    private const float WallThickness = 4;
    /// <summary>
    /// Far longer than the yard's 12 by 18.4, so the walls cross at the corners and leave no gap
    /// there.
    /// </summary>
    private const float WallLength = 40;

    /// <summary>Well below the view, so that even a tall enemy has left it.</summary>
    private const float EndLineY = -10.5f;

    /// <summary>Half the size of the yard that shots are kept in.</summary>
    private static readonly Vector2 Yard = new(6, 9.2f);

    /// <summary>
    /// Expects a root that already belongs to a world, since it reads the world's physics at once.
    /// </summary>
    public static void Furnish(Node root, Catalog game)
    {
        Layers.Apply(root.World.Physics);
        // The chain runs from top to bottom, and its out variables feed the later steps: the view
        // goes to the camera and the hero, the shot nodes to the hero and to Parents, and the hero
        // and the input to the controller. A child can't move above the one that supplies it.
        root.Child(new Node("Events").Add(game.Events))
            .Child(new Node("View").Add(new CameraBounds(), out var view))
            .Child(Camera(view), out var camera)
            .Child(Speakers.Effects())
            .Child(Glass(out var input, out var vignette))
            .Child(Walls())
            .Child(new Node("Scrolling"), out var scrolling)
            .Child(new Node("HeroShots"), out var heroShots)
            .Child(new Node("EnemyShots"), out var enemyShots)
            .Child(new Node("Parents").Add(new Parents { movableEntities = scrolling, enemyBullets = enemyShots }))
            .Child(Hero.Build(game, view, heroShots), out PlayerScript hero)

            // In this order: the shell's first frame resets a run controller that must have had its own.
            .Child(Controller(game, hero, input), out GameManager controller)
            .Child(new Node("App").Add(new App { appData = game.AppData, game = controller, camera = camera, playerDeathVignette = vignette }));
    }

    /// <summary>
    /// Starts at the menu's zoom, as the menus stand over the field before a run. The bounds object
    /// is the one that the hero is given too.
    /// </summary>
    private static Node Camera(CameraBounds view) => new Node("Camera")
        .Add(new Camera { Background = Color.Hex("#261733") })
        .Add(new CameraScript { targetHeight = 1600, startZoom = CameraScript.MenuZoom, cameraBounds = view });

    /// <summary>What lies between the field and the menus: the touch surface and the flash of the hero's death.</summary>
    private static Node Glass(out InputManagerNew input, out Image vignette) => Ui.Canvas("Glass", DrawOrder.Menus - 100)
        .Child(Ui.Image("DeathFlash", Art.Overlays.Vignette).Stretched().Colored(Color.Hex("#e0203000")), out vignette)
        .Child(Ui.Group("TouchSurface").Add(new InputManagerNew(), out input));

    /// <summary>
    /// Four fences close the yard against shots of both sides, at 6 to the left and right and 9.2
    /// above and below. The fifth wall lies under the lower fence and meets only enemies and
    /// pickups, which pass the fences because their layers don't meet.
    /// </summary>
    private static Node Walls() => new Node("Walls")
        .Child(Wall(Tags.BulletDestroyer, Layers.Fence, heading: 0, Yard.X))
        .Child(Wall(Tags.BulletDestroyer, Layers.Fence, heading: 90, Yard.Y))
        .Child(Wall(Tags.BulletDestroyer, Layers.Fence, heading: 180, Yard.X))
        .Child(Wall(Tags.BulletDestroyer, Layers.Fence, heading: 270, Yard.Y))
        .Child(Wall(Tags.EnemyDestroyer, Layers.EndLine, heading: 270, -EndLineY));

    /// <summary>
    /// The heading is the side on which the wall stands, in degrees, and the box is turned with it
    /// so that its thickness lies along that direction. For the end line, heading 270 and distance
    /// 10.5 put the centre at 12.5 below the middle and the upper face at 10.5.
    /// </summary>
    private static Node Wall(string tag, int layer, float heading, float distance) => new Node(tag)
        .Tagged(tag)
        .OnLayer(layer)
        .At(Angle.Direction(heading) * (distance + WallThickness / 2))
        .Rotated(heading)
        .Add(new BoxTrigger(WallThickness, WallLength));

    /// <summary>
    /// The children and the smaller managers come first, because the GameManager's initialiser
    /// needs them all. The music starts silent and looping, with no clip of its own. UseConstant is
    /// false so that the level is read from the shared progress variable.
    /// </summary>
    private static Node Controller(Catalog game, PlayerScript hero, InputManagerNew input) => new Node("Run")
        .Child(Map(game), out CMapManager map)
        .Child(Waves(game), out NewEnemyManager waves)
        .Child(Props(game), out MapEntityManager props)
        .Child(PowerUps(game), out PowerUpManager powerUps)
        .Child(new Node("Music").Add(new AudioSource { Loops = true, Volume = 0 }, out var music))
        .Add(new GameTimeManager(), out var time)
        .Add(new AvoidanceManager(), out var avoidance)
        .Add(new UpgradeManager { onUIUpgradeRequest = game.Events.onUIUpgradeRequest, coinValue = game.Upgrades.CoinValue }, out var upgrades)
        .Add(new GameManager
        {
            data = game.Data,
            config = game.Config,
            player = hero,
            mapManager = map,
            mapEntityManager = props,
            inputManager = input,
            timeManager = time,
            powerUpManager = powerUps,
            enemyManager = waves,
            upgradeManager = upgrades,
            avoidManager = avoidance,
            currentLevel = new IntReference { UseConstant = false, Variable = game.Progress.Level },
            coinsRun = game.Progress.CoinsRun,
            coins = game.Progress.Coins,
            gems = game.Progress.Gems,
            energy = game.Progress.Energy,
            levelProgress = game.Progress.LevelProgress,
            currentViking = game.Progress.Hero,
            m_musicSource = music,
            m_mainMenuClip = Sounds.MenuTune,

            // Indexed by the level number, which starts at 1.
            m_ingameClips = [Sounds.LevelTune3, Sounds.LevelTune1, Sounds.LevelTune2],
            m_bossBattleClip = Sounds.BossTune,
        });

    /// <summary>
    /// Mind the names: the manager's fade is the script on the Glow node, and its glow is the
    /// script on the god rays. Both nodes start inactive.
    /// </summary>
    private static Node Map(Catalog game) => new Node("Map")
        .Child(new Node("Ground"), out var ground)
        .Child(Weather.Glow.Build().Inactive().Add(new FadeScript(), out var glow))
        .Child(Weather.GodRays.Build().Inactive().Add(new FadeScript { isTopLeft = true }, out var godRays))
        .Child(Weather.Rain, out ParticleEmitter rain)
        .Child(Weather.Snow, out ParticleEmitter snow)
        .Add(new CMapManager
        {
            config = game.Config,
            currentLevel = game.Progress.Level,
            backgroundParent = ground,
            fade = glow,
            glow = godRays,
            rain = rain,
            snow = snow,
        });

    /// <summary>
    /// Enemies and bosses get separate parents, and only the boss's is moved from the origin.
    /// </summary>
    private static Node Waves(Catalog game) => new Node("Waves")
        .Child(new Node("Enemies"), out var enemies)
        .Child(new Node("BossPost").At(0, BossPostY), out var post)
        .Add(new NewEnemyManager { appData = game.AppData, currentLevel = game.Progress.Level, enemySpawnParent = enemies, bossPositionParent = post });

    /// <summary>
    /// Barrels and chests are kept under separate parents, each matched to its own template.
    /// </summary>
    private static Node Props(Catalog game) => new Node("Props")
        .Child(new Node("Barrels"), out var barrels)
        .Child(new Node("Chests"), out var chests)
        .Add(new MapEntityManager
        {
            config = game.Config,
            currentLevel = game.Progress.Level,
            barrelPrefab = Loot.Barrel,
            chestPrefab = Loot.Chest,
            barrelSpawnParent = barrels,
            chestSpawnParent = chests,
        });

    private static Node PowerUps(Catalog game) => new Node("PowerUps").Add(new PowerUpManager
    {
        config = game.Config,
        currentLevel = game.Progress.Level,
        powerupPrefab = Pickups.Medallion,
        bigHammerPrefab = Pickups.Hammer,
        pickupBurst = Pickups.Burst,
    });
}
