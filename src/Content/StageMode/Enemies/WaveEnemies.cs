/*
 * Builds the enemies that the waves send, and the hoarder that runs across the field. The level
 * and the random picks are read while a node is furnished, not when the class loads. All but the
 * snake go through Walker, which adds the shared enemy parts, a figure and a life bar. The snake
 * has no figure, so FurnishSnake does that work by hand and trails a chain of stinging segments
 * behind the head.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The six slots of the waves. Who fills the first two depends on the stage.</summary>
internal static class WaveEnemies
{
    private const int CommonLoot = 12;
    private const int RichLoot = 55;
    private const int SnakeSegments = 6;
    /// <summary>
    /// Both the segments' starting distance and their part length, so the body starts out at its
    /// full stretch: 6 segments reach 2.88 units behind the head.
    /// </summary>
    private const float SnakeSpacing = 0.48f;

    /// <summary>
    /// Indexed by level, so the order here is the order of the stages. It wraps after eight: level
    /// 9 gives the Bug.
    /// </summary>
    private static readonly Figure[] Natives =
    [
        EnemyFigures.Boar, EnemyFigures.Bug, EnemyFigures.Barbarian, EnemyFigures.Shaman,
        EnemyFigures.Wolf, EnemyFigures.Raven, EnemyFigures.Dokkalfar, EnemyFigures.Skald,
    ];

    private static readonly Figure[] Brutes = [EnemyFigures.Harri, EnemyFigures.BugMother, EnemyFigures.Jotunn];

    private static readonly Figure Archer = Shooting(EnemyFigures.Draugr, shooter => shooter.CreateBulletFront());
    private static readonly Figure Caster = Shooting(EnemyFigures.Sorcerer, shooter => shooter.CreateBulletAutoAim());

    private static readonly StateMachine SnakeMoves = FigureLayers.Triggered(
        new Clip("Die", 4).Fade("Picture", (0, 1), (0.15f, 0)),
        new Clip("Hit", 0.12f).Scale("Picture", (0, 1.2f), (0.12f, 1)));

    public static Template Basic => new("Raider", node => Walker(
        node,
        new BasicEnemy { speed = 3.6f, m_score = 10, m_powerUpLootChance = CommonLoot },
        OneIn(2) ? EnemyFigures.Dvergar : Natives[Level % Natives.Length],
        life: 2.6f));

    /// <summary>A brute, or from the second stage on a tunneller or a snake in its place.</summary>
    public static Template Tank => new("Tank", node =>
    {
        // A quarter become snakes; a third of the remaining three quarters, again a quarter of
        // all, become tunnellers; half stay brutes. At level 0 all are brutes.
        if (Level >= 1 && OneIn(4))
        {
            FurnishSnake(node);
        }
        else if (Level >= 1 && OneIn(3))
        {
            FurnishTunneller(node);
        }
        else
        {
            var brute = new BasicEnemy { speed = 1.7f, m_isSlow = true, m_score = 30, m_baseCoins = 4, m_powerUpLootChance = 15 };
            Walker(node, brute, Brutes[Level % Brutes.Length], life: 9);
        }
    });

    public static Template Sapper => new("Sapper", node =>
        Walker(node, new BombEnemy { speed = 2.9f, m_bombRadius = 2.4f, m_score = 15, m_powerUpLootChance = 5 }, StageFigures.Sapper, life: 1.6f));

    public static Template Shooter => new("Shooter", node =>
    {
        var shooter = new ShooterEnemy
        {
            speed = 1.5f,
            m_isSlow = true,
            m_score = 25,
            m_baseCoins = 3,
            m_powerUpLootChance = 15,
            m_cadency = 2.2f,
            m_shootDeltatime = 0.8f,
            m_shootVelocity = 6,
            m_bulletOffset = 0.5f,
        };
        // Rolled once and kept, because the figure and the cannon below must agree on the answer.
        var isCaster = Level >= 2 && OneIn(2);
        // Must come before the damage scale is cleared, because Hostile, called within, sets it to
        // 0.4.
        Walker(node, shooter, isCaster ? Caster : Archer, life: 4.5f);

        // Its arrows already multiply this by the level.
        shooter.m_damagesLevelScale = 0;
        if (isCaster)
        {
            node.Child<ACannon>(Cannons.Burst(), out shooter.m_cannon);
        }
    });

    public static Template Treasure => new("Chest", node =>
    {
        var chest = new Chest { speed = 3, m_score = 20, m_baseCoins = 10, m_powerUpLootChance = RichLoot, m_canDamagePlayer = false, deathEffect = false };
        Walker(node, chest, EnemyFigures.Chest, life: 2.6f).Add(Dressing.Voice(Sounds.ChestOpened), out var creak);
        chest.onDiedLocal += creak.Play;
        chest.onDiedLocal += () => Blasts.Chest.SpawnNode(node);
    });

    public static Template<AEnemy> Snake => new("Snake", FurnishSnake);

    public static Template<AEnemy> Tunneller => new("Tunneller", FurnishTunneller);

    private static int Level => ApplicationManager.datas.level;

    /// <param name="heading">1 runs to the right, -1 to the left.</param>
    public static Template Hoarder(int heading) => new("Hoarder", node =>
    {
        var hoarder = new BasicEnemy { speed = 2.4f, m_score = 50, m_baseCoins = 12, m_powerUpLootChance = RichLoot, m_canDamagePlayer = false };
        // Only the figure is mirrored, not the life bar. Multiplying keeps the scale it already
        // has: heading -1 turns 0.85 into -0.85 across. Walker has to run first, because Hostile
        // sets a downward course that the next line replaces.
        Walker(node, hoarder, StageFigures.Hoarder, life: 1.8f).GetChild("Figure").LocalScale *= new Vector2(heading, 1);
        (hoarder.m_startAngle, hoarder.m_invicibilityDistance) = (heading > 0 ? 0 : 180, Battlefield.ViewHalfWidth);
    });

    /// <summary>
    /// Fires at the impact of the attack move, not at its start, and Cued skips the shot if the
    /// enemy has died in between. The figure must stand under a ShooterEnemy, or fire is handed
    /// null.
    /// </summary>
    public static Figure Shooting(Figure figure, Action<ShooterEnemy> fire) =>
        figure.Cued("Attack", animator => animator.Play("Attack"), Beat.Usual.Impact, Beat.Usual.Length, puppet => fire(puppet.FindInParents<ShooterEnemy>()!));

    /// <summary>
    /// Hostile must come first, as the other two look the enemy up on the node. A figure of 2 by 3
    /// units shrinks to 1.7 by 2.55, which gives a radius of 0.68 and a bar 1.425 above the middle.
    /// </summary>
    public static Node Walker(Node node, AEnemy enemy, Figure figure, float life)
    {
        var size = figure.Rig.Bounds.Size * Battlefield.FigureScale;
        return node.Hostile(enemy, life, radius: Math.Min(size.X, size.Y) * 0.4f).Embodied(figure).WithLifeBar(size.Y / 2 + 0.15f);
    }

    private static bool OneIn(int odds) => World.Current.Random.Range(0, odds) == 0;

    private static void FurnishTunneller(Node node)
    {
        var caveIn = new Template("CaveIn", pit => pit.Add(new ExplosionTonnel { m_bombRadius = 1.8f }));
        var tunneller = new TonnelEnemy { AoePrefab = caveIn, speed = 1.9f, m_isSlow = true, m_score = 30, m_baseCoins = 4, m_powerUpLootChance = 15 };
        // Renamed because Tank furnishes it too, under a name of its own.
        Walker(node.Named("Tunneller"), tunneller, StageFigures.Tunneller, life: 7);
    }

    private static void FurnishSnake(Node node)
    {
        // In radians, unlike the 270 degrees in EnemyBuilding. The curve below swings 0.8, about
        // 46 degrees, to either side of it.
        const float Down = 1.5f * MathF.PI;
        const float Weave = 0.8f;
        var head = new SnakeHead
        {
            m_isSlow = true,
            m_score = 40,
            m_baseCoins = 5,
            m_powerUpLootChance = 15,
            m_speedCurve = 2.4f,
            m_angleCurve = Curve.Smooth((0, Down - Weave), (1, Down + Weave), (2, Down - Weave)).Repeating(),
        };
        // Without Embodied, the animator has to be assigned here. Up is set against the course, so
        // the picture's lower edge leads.
        node.Named("Snake").Hostile(head, life: 7, radius: 0.42f)
            .Child(Dressing.Picture(Art.Snake.Head, 1.05f, DrawOrder.Figures - 1), out var picture)
            .Add(head.m_animator = new Animator(SnakeMoves))
            .Add(new Binding { EachFrame = () => picture.Up = -head.direction })
            .WithLifeBar(0.7f);
        var leader = node;
        for (var place = 1; place <= SnakeSegments; place++)
        {
            node.Child(SnakeSegment(leader, place), out var segment);
            // Leave reads the segment's position, so it is subscribed before the handler that
            // destroys the segment.
            head.onDiedLocal += () => Bursts.Leave(Puffs.Bug, segment);
            head.onDiedLocal += () => segment.Destroy();
            leader = segment;
        }
    }

    // Only the head can be shot; the body just stings.
    private static Node SnakeSegment(Node leader, int place) => new Node("Segment").At(0, place * SnakeSpacing)
        .Tagged(Tags.EnemyBullet).OnLayer(Layers.Hazard)
        .Add(new Body())
        .Add(new CircleTrigger(0.24f))
        .Child(Dressing.Picture(place == SnakeSegments ? Art.Snake.Tail : Art.Snake.Segment, 0.75f, DrawOrder.Figures - 1 - place))
        .Add(new EnemyBullet
        {
            damages = EnemyBullet.ScaledByLevel(0.25f),
            m_persist = true,
            m_updateOrder = false,
            m_distanceToDestroy = 2 * Battlefield.Limit,
        })
        .Add(new SnakePart { m_nextObject = leader, m_partLength = SnakeSpacing });
}
