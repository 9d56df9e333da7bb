/*
 * Defines a template for each enemy of the waves. AsEnemy gives a node its figure, hit circle and
 * EnemyScript, and further components add the behaviour, often holding nodes or scripts that an
 * earlier step of the chain put out. Boar and Ram go through Charger instead, which keeps the
 * warning and the moving beast on separate nodes. Recycled marks each template for reuse, and All
 * gathers them in one list.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The enemies of the waves, under the names that the level table uses. The ground's scroll adds 3 to each one's speed.</summary>
public static class Enemies
{
    /// <summary>
    /// Sets both the trigger and the drawn aura, so the picture shows the true reach.
    /// </summary>
    private const float SongRadius = 2.8f;
    private const int SongTethers = 4;
    private const float TongueReach = 3;
    /// <summary>
    /// Shared by Dvergar, Barbarian, Harri and Bug, so a change moves the attack of all four.
    /// </summary>
    private const float StrikeDistance = 3;
    private const float LaneWidth = 1.3f;

    /// <summary>
    /// With the ground's 3 it comes on at 3.6.
    /// </summary>
    public static Template<EnemyScript> Dvergar { get; } = Recycled("Dvergar", node => node
        .AsEnemy(EnemyFigures.Dvergar, 0.45f, new EnemyScript { speed = 0.6f })
        .Add(new DvergarScript { attackDist = StrikeDistance }));

    public static Template<EnemyScript> Barbarian { get; } = Recycled("Barbarian", node => node
        .AsEnemy(EnemyFigures.Barbarian, 0.52f, new EnemyScript { baseHealthRatio = 2.4f, turnToPlayer = true, turnToPlayerArea = 6 })
        .Add(new BarbarianScript { attackDist = StrikeDistance, startSpeed = 0.2f, maxSpeed = 3 }));

    /// <summary>
    /// The flash starts inactive, and its effect is made before HarriScript, which holds it.
    /// </summary>
    public static Template<EnemyScript> Harri { get; } = Recycled("Harri", node => node
        .AsEnemy(EnemyFigures.Harri, 0.48f, new EnemyScript { speed = 0.3f, baseHealthRatio = 1.7f })
        .Child(EnemyAuras.ShieldFlash.Build().Inactive().As(out SpriteRenderer flash)
            .Add(new EnemyShieldFX { spriteRenderers = [flash] }, out var shield))
        .Add(new HarriScript { attackDist = StrikeDistance, shield = shield }, out var harri)

        // A raised shield only softens blows, so the flash is asked for here too.
        .With<EnemyScript>(enemy => enemy.OnTakeDamageAction += _ =>
        {
            // At 1 or more the blow lands in full and nothing flashes; at 0.5, say, the shield is
            // up and the flash is shown.
            if (enemy.damageTakenMul < 1)
            {
                harri.OnShielded(enemy);
            }
        }));

    /// <summary>
    /// It pays nothing, so the young that a BugMother lets out add no money or power-ups.
    /// </summary>
    public static Template<EnemyScript> Bug { get; } = Recycled("Bug", node => node
        .AsEnemy(EnemyFigures.Bug, 0.26f, new EnemyScript
        {
            speed = 1.2f,
            baseHealthRatio = 0.3f,
            turnToPlayer = true,
            killOnPlayerTouch = true,
            dropsMoney = false,
            canDropPowerup = false,
            deathFx = Puffs.Bug,
            deathFxScale = 0.55f,
        })
        .Add(new BugScript { attackDist = StrikeDistance, timeToDie = 3 }));

    /// <summary>
    /// The eggs are bare nodes that only mark places. The bugs come out when the mother's death
    /// event calls DeployChildreen.
    /// </summary>
    public static Template<EnemyScript> BugMother { get; } = Recycled("BugMother", node => node
        .AsEnemy(EnemyFigures.BugMother, 0.6f, new EnemyScript { speed = 0.1f, baseHealthRatio = 2, deathFx = Puffs.Bug, deathFxScale = 1.3f })
        .Child(Brood(), out var brood)
        .Add(new BugMamaScript { childPrefab = Bug, childreenPositions = [.. brood.Children] }, out var mother)
        .With<EnemyScript>(enemy => enemy.OnDeathAction += _ => mother.DeployChildreen()));

    /// <summary>
    /// The tethers are added before the song because the buff collects their line scripts. They
    /// hang beside the song, not under it, while the song node itself starts inactive and is handed
    /// to SkaldScript.
    /// </summary>
    public static Template<EnemyScript> Skald { get; } = Recycled("Skald", node => node
        .AsEnemy(EnemyFigures.Skald, 0.45f, new EnemyScript { speed = 0.2f, baseHealthRatio = 1.5f })
        .Child(Tethers(), out var tethers)
        .Child(
            new Node("Song").Inactive().OnLayer(Layers.EnemyTrap)
                .Add(new CircleTrigger(SongRadius))
                .Child(EnemyAuras.Song(SongRadius))
                .Add(new SkaldBuffScript { healPercentOfHealth = 0.3f, healLines = tethers.FindAllInChildren<LineConnectionScript>() }),
            out var song)
        .Add(new SkaldScript { buffObject = song, timePerBuff = 1.8f }));

    /// <summary>
    /// With a speed of 0 it moves only as the ground carries it.
    /// </summary>
    public static Template<EnemyScript> Shaman { get; } = Recycled("Shaman", node => node
        .AsEnemy(EnemyFigures.Shaman, 0.45f, new EnemyScript { speed = 0, baseHealthRatio = 1.5f })
        .Add(new ShamanScript { enemyBullet = Hazards.Rock, m_cadency = 2.6f, timer = 1.4f }));

    public static Template<EnemyScript> Sorcerer { get; } = Recycled("Sorcerer", node => node
        .AsEnemy(EnemyFigures.Sorcerer, 0.45f, new EnemyScript { speed = 0, baseHealthRatio = 1.5f })
        .Add(new SorcererScript { enemyBullet = Hazards.Meteor, spells = [Hazards.Meteor, Hazards.Lightning], m_cadency = 1.1f }));

    /// <summary>
    /// The tongue's place is read from the figure's muzzle, so AsEnemy must come first; ToLocal
    /// turns that position into one under this node. The reach is a node of its own because it
    /// needs another layer and a larger circle than the body.
    /// </summary>
    public static Template<EnemyScript> Jotunn { get; } = Recycled("Jotunn", node => node
        .AsEnemy(EnemyFigures.Jotunn, 0.7f, new EnemyScript { speed = 0, baseHealthRatio = 4, squeezeStrengthMul = 0.5f, deathFxScale = 1.5f })
        .Child(EnemyAuras.Tongue.Build().At(node.ToLocal(node.GetDescendant("Muzzle").Position)).Inactive(), out var tongue)
        .Child(new Node("Reach").OnLayer(Layers.HeroTrap).Add(new CircleTrigger(TongueReach)).Add(new JotunnSlowdownScript { tongue = tongue })));

    /// <summary>
    /// It shoots from within 9, where the bosses' shooters reach 30.
    /// </summary>
    public static Template<EnemyScript> Dokkalfar { get; } = Recycled("Dokkalfar", node => node
        .AsEnemy(EnemyFigures.Dokkalfar, 0.42f, new EnemyScript { speed = 0.1f, baseHealthRatio = 1.4f })
        .WithShooter(new DokkalfarScript
        {
            enemyBullet = EnemyShots.Orb,
            bulletCount = 5,
            m_cadency = 2.2f,
            timer = 1.2f,
            attackDist = 9,
            bulletSpeed = 3.2f,
        }));

    public static Template<EnemyScript> Draugr { get; } = Recycled("Draugr", node => node
        .AsEnemy(EnemyFigures.Draugr, 0.42f, new EnemyScript { speed = 0.1f, baseHealthRatio = 1.2f })
        .WithShooter(new ShootingEnemy { enemyBullet = EnemyShots.BoneArrow, m_cadency = 1.8f, timer = 0.8f, attackDist = 9, bulletSpeed = 6 }));

    /// <summary>
    /// The body is added first, as Zigzag moves the raven through it.
    /// </summary>
    public static Template<EnemyScript> Raven { get; } = Recycled("Raven", node => node
        .AsEnemy(EnemyFigures.Raven, 0.4f, new EnemyScript { speed = 0.8f, baseHealthRatio = 0.6f })
        .Add(new Body(), out var body)
        .Add(new Zigzag { rb = body, m_moveRange = 6, m_moveSpeed = 5 }));

    public static Template<EnemyScript> Wolf { get; } = Recycled("Wolf", node => node
        .AsEnemy(EnemyFigures.Wolf, 0.42f, new EnemyScript { speed = 2, baseHealthRatio = 1.1f })
        .WhileAlive(new AimPlayer()));

    /// <summary>
    /// A dash with no sideways part: Charger leaves the beast unturned and sets it 1.6 from the
    /// root.
    /// </summary>
    public static Template<EnemyScript> Boar { get; } = Recycled("Boar", node => Charger(node, EnemyFigures.Boar, dash: new Vector2(0, 15)));

    /// <summary>
    /// The dash has a sideways part, so Charger turns the beast by 90, sets it 0.4 from the root
    /// and shifts the warning by -1.
    /// </summary>
    public static Template<EnemyScript> Ram { get; } = Recycled("Ram", node => Charger(node, EnemyFigures.Ram, dash: new Vector2(12, 0)));

    /// <summary>
    /// Must stay below the templates, since static initializers run in order and a later one would
    /// be listed as null.
    /// </summary>
    public static IReadOnlyList<Template<EnemyScript>> All { get; } =
        [Dvergar, Barbarian, Harri, Bug, BugMother, Skald, Shaman, Sorcerer, Jotunn, Dokkalfar, Draugr, Raven, Wolf, Boar, Ram];

    /// <summary>Every enemy of the waves comes back from its death as new: the waves send the same kinds again and again.</summary>
    private static Template<EnemyScript> Recycled(string name, Action<Node> furnish) => new(name, furnish) { Recycles = true };

    // Behind and beside their mother, so that none hatches in the hero's face.
    private static Node Brood() => new Node("Brood")
        .WithChildren(Fan.Headings(middle: 90, cone: 240, count: 4).Select(heading => new Node("Egg").At(Angle.Direction(heading) * 0.9f)));

    /// <summary>
    /// Each tether gets its own LineConnectionScript, so the song finds four lines, and SongTethers
    /// sets that number.
    /// </summary>
    private static Node Tethers() => new Node("Tethers")
        .WithChildren(Enumerable.Range(0, SongTethers).Select(_ => EnemyAuras.Tether.Build().Add(new LineConnectionScript())));

    // The root stays at the edge of the view with the warning, turned a quarter for a sideways dash; the beast waits outside, upright.
    private static void Charger(Node node, Figure figure, Vector2 dash)
    {
        // Only X decides, so a slanting dash would be treated as a sideways one.
        var isSideways = dash.X != 0;
        // The body sits on the beast, so the dash moves the beast and leaves the root and its
        // warning where they are.
        var beast = new Node("Beast").At(0, isSideways ? 0.4f : 1.6f).Rotated(isSideways ? 90 : 0).Add(new Body(), out var body);
        var warning = HazardLooks.Lane(LaneWidth, isSideways).Build().At(0, isSideways ? -1 : 0).Inactive();
        var charger = new TelegraphedEnemy { m_speed = dash, m_timeBeforeStart = 1.2f, m_warningObject = warning, bodyRigidbody = body };
        // One charger serves both as the script that the standing figure is given and as the
        // component on the root.
        node.Child(warning).Child(beast.Standing(figure, 0.5f, charger, out _)).Add(charger);
    }
}
