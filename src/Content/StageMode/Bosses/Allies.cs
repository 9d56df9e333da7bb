/*
 * Holds the templates that StageBosses passes to Summon and CallIn: a bomb, a drone keeper and a
 * valkyrie for either flank. The templates are properties or methods that build a new one at each
 * use, while the clips, state machine and drone figure are static and shared.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>What bosses call into the fight.</summary>
internal static class Allies
{
    /// <summary>
    /// Degrees away from straight down, towards the middle of the field.
    /// </summary>
    private const float ValkyrieTilt = 24;
    private const float ValkyrieSeconds = 6;

    /// <summary>
    /// The call at the clip's last moment tells the ally that its entrance is over.
    /// </summary>
    private static readonly Clip Appear = new Clip("Appear", 0.45f)
        .Scale("Figure", (0, 0), (0.45f, 1, Ease.OutBack))
        .Call<BossObject>(0.45f, ally => ally.Animation_OnSpawnEnd());

    /// <summary>
    /// Its length is also the cadency of the valkyrie's cannon, so changing it changes the rate of
    /// fire too.
    /// </summary>
    private static readonly Clip Thrust = new Clip("Thrust", 1, loops: true).Scale("Figure", (0, 1), (0.4f, 0.92f), (0.5f, 1.15f), (0.8f, 1));

    /// <summary>
    /// Must stay below Appear and Thrust, because static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly StateMachine ValkyrieMoves = new StateMachine()
        .State(Appear)
        .State(Thrust)
        .State(new Clip("Leave", 0.4f).Scale("Figure", (0, 1), (0.4f, 0, Ease.InBack)), isFinal: true)
        .FromAny("Leave", When.Trigger("die"))
        .Transition(Appear.Name, Thrust.Name, When.Bool("Attack"));

    /// <summary>
    /// Both tracks end on the values they start with, so the loop has no jump.
    /// </summary>
    private static readonly Clip Tick = new Clip("Tick", 0.5f, loops: true)
        .Scale("Picture", (0, 1), (0.1f, 1.14f), (0.5f, 1))
        .Rotate("Picture", (0, -8), (0.25f, 8), (0.5f, -8));

    private static readonly Figure DroneFigure = WaveEnemies.Shooting(StageFigures.Drone, shooter => shooter.CreateBulletAutoAim());

    public static Template<Component> DroneKeeper => new("DroneKeeper", node => node.Add(new BossDroneManager { m_dronePrefab = Drone }));

    /// <summary>Sinks towards the hero, and bursts into a ring of shots when it is hit enough or has come low enough.</summary>
    public static Template<Component> Bomb => new("BossBomb", node => node
        .Hostile(new BossBombEnemy { speed = 2, m_weaponPrefab = BombBurst, m_altitudeToDetonate = -2.2f }, life: 14, radius: 0.4f)
        .Child(Dressing.Picture(Art.StageHazards.BossBomb, 1, DrawOrder.Pickups))
        .Add(new Animator(Tick)));

    /// <summary>
    /// The rays stand at 22.5, 67.5 and so on up to 337.5 degrees, so none goes straight down: the
    /// nearest pass at 157.5 and 202.5.
    /// </summary>
    private static Template BombBurst => new("BombBurst", node => node
        .WithChildren(Enumerable.Range(0, 8).Select(ray => new Node("Canon").Rotated(22.5f + ray * 45).Add(Cannons.Straight(EnemyShots.Orb, speed: 3))))
        .Emitting(Sprays.Flash(Art.Motes.HexBlast, size: 1, seconds: 0.2f))
        .Sounding(Sounds.ExplodeFireball)
        .Add(new EnemyWeapon())
        .Add(new Lifetime { lifeTime = 1 }));

    private static Template<BossDrone> Drone => new("Drone", node =>
    {
        // The 1.5 here is just under two of Burst's cadencies of 0.76, so raising it may let
        // another shot out.
        var shooter = new ShooterEnemy { speed = 3, m_score = 30, m_baseCoins = 2, m_powerUpLootChance = 15, m_cadency = 3, m_shootDeltatime = 1.5f };
        // The cannon is written straight into the shooter, which therefore has to exist first.
        WaveEnemies.Walker(node, shooter, DroneFigure, life: 12).Child<ACannon>(Cannons.Burst(), out shooter.m_cannon).Add(new BossDrone());
    });

    /// <param name="side">1 dives down the right edge, -1 down the left. Either shoots inwards.</param>
    public static Template<Component> Valkyrie(int side) => new("Valkyrie", node =>
    {
        // The canon fires along the node's own up, which the figure must not share.
        var aim = 180 - side * ValkyrieTilt;
        // For side 1 the aim is 180 - 24 = 156, for side -1 it is 204. "Upright" turns back by the
        // same angle, so the figure stands straight while the cannon points inwards.
        node.At(side * 2.9f, 3).Rotated(aim)
            .Child(new Node("Upright").Rotated(-aim).Figured(StageFigures.Valkyrie, out _, out var shadow).With(_ => shadow.SetActive(false)))
            .Add(new Animator(ValkyrieMoves))
            .Add(Cannons.Straight(EnemyShots.Shard, speed: 4, cadency: Thrust.Length))
            .Add(new Lifetime { lifeTime = ValkyrieSeconds })
            .Add(new ValkyrieDrone());
    });
}
