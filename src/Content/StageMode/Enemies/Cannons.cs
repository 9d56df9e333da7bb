using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>What bosses and shooters fire through. A cannon's damage is multiplied by the stage's number.</summary>
internal static class Cannons
{
    public const float Damage = 0.5f;

    private const float Downwards = 180;

    /// <summary>The cadency of a cannon that fires only on its owner's animation.</summary>
    private const float OnCue = 1;

    /// <summary>Two aimed shots for each time that a shooter casts.</summary>
    public static Node Burst() => new Node("Cannon").Add(AutoAim(EnemyShots.Orb, speed: 4.5f, cadency: 0.76f, isAutomatic: true));

    /// <summary>Shots side by side, so many degrees apart.</summary>
    public static Template<AShooter> Fan(Template<EnemyBullet> shot, int count, float degreesApart, float speed, bool isAimed = false) =>
        new("Fan", node => node
            .Rotated(Downwards)
            .WithChildren(Enumerable.Range(0, count)
                .Select(index => new Node("Canon").Rotated((index - (count - 1) / 2f) * degreesApart).Add(Straight(shot, speed))))
            .Add(new EnemyWeapon { followTarget = isAimed }));

    public static Template<AShooter> Single(Template<EnemyBullet> shot, float speed) =>
        new("Single", node => node.Rotated(Downwards).Add(Straight(shot, speed)));

    public static Template<AShooter> Aimed(Template<EnemyBullet> shot, float speed) =>
        new("Aimed", node => node.Add(AutoAim(shot, speed, OnCue, isAutomatic: false)));

    /// <summary>A stream at the hero. It is off until the first snap of the animation, so it never comes unannounced.</summary>
    public static Template<AShooter> Stream(Template<EnemyBullet> shot, float speed, float cadency) => new("Stream", node => node
        .Add(AutoAim(shot, speed, cadency, isAutomatic: true), out var cannon)
        .With(_ => cannon.IsEnabled = false));

    /// <summary>Swings to and fro about straight down.</summary>
    public static Template<AShooter> Sweep(Template<EnemyBullet> shot, float degrees, float swingSeconds, float speed, float cadency) =>
        new("Sweep", node => node.Add(
            Curved(shot, speed, cadency, Curve.Linear((0, 270 - degrees), (swingSeconds, 270 + degrees), (2 * swingSeconds, 270 - degrees)).Repeating())));

    /// <summary>A whole ring at each snap.</summary>
    public static Template<AShooter> Ring(Template<EnemyBullet> shot, int count, float speed) => new("Ring", node => node
        .Add(new ParticleEmitter(new() { Burst = count, Speed = speed, SpreadsEvenly = true, Lifetime = 0.1f }), out var pattern)
        .With(_ => pattern.PlaysOnEnable = false)
        .Add(new ParticleCannon { m_bulletPrefab = shot, m_damages = Damage, m_particleSystem = pattern, autoTick = true })

        // Turning, it leaves its gaps in a different place each time.
        .Add(new Spin { m_spinSpeed = 180f / count }));

    public static Template<AShooter> Comets(float speed, bool isAimed) => new("Comets", node => node.Add(new EnemyTrailerCanon
    {
        m_bulletPrefab = EnemyShots.Comet,
        m_damages = Damage,
        m_shootVelocityCurve = speed,
        m_cadencyCurve = OnCue,
        m_aimAtPlayer = isAimed,
        m_shootStraightDown = true,
    }));

    /// <summary>Throws a sentry out to either side.</summary>
    public static Template<AShooter> Sentries => new("Sentries", node => node
        .WithChildren(new[] { -90f, 90f }.Select(turn => new Node("Canon").Rotated(turn).Add(new EnemyRedirectCanon
        {
            m_bulletPrefab = EnemyShots.Sentry,
            m_damages = Damage,
            m_shootVelocityCurve = 1,
            m_cadencyCurve = OnCue,
        })))
        .Add(new EnemyWeapon()));

    /// <summary>Left in the air, it spins off a spiral and is gone.</summary>
    public static Template<Component> Spiral(Template<EnemyBullet> shot, float seconds) => new("Spiral", node => node
        .Add(Curved(shot, speed: 3.2f, cadency: 0.09f, Curve.Linear((0, 0), (seconds, 280 * seconds))))
        .Add(new DestoyAfterSpawn { timerDestroy = seconds }));

    public static EnemyBasicsCanon Straight(Template<EnemyBullet> shot, float speed, float cadency = OnCue) =>
        new() { m_bulletPrefab = shot, m_damages = Damage, m_shootVelocityCurve = speed, m_cadencyCurve = cadency };

    private static AutoAimCannon AutoAim(Template<EnemyBullet> shot, float speed, float cadency, bool isAutomatic) =>
        new() { m_bulletPrefab = shot, m_damages = Damage, m_shootVelocityCurve = speed, m_cadencyCurve = cadency, autoShoot = isAutomatic };

    // The first wait is the wind-up of the boss that holds it.
    private static PatternCannon Curved(Template<EnemyBullet> shot, float speed, float cadency, Curve angle) => new()
    {
        m_bulletPrefab = shot,
        m_damages = Damage,
        m_shootVelocityCurve = speed,
        m_cadencyCurve = Curve.Stepped((0, 0.45f), (0.1f, cadency)),
        m_angleCurve = angle,
    };
}
