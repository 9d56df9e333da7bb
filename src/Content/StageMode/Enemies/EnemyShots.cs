/*
 * Builds the shots that enemies fire. Each template hands a new bullet to Shot, which adds what
 * they share: tag, layer, body, round trigger and picture. Shot returns the node, so a template
 * can hang on further components that change the flight, such as homing or bouncing. Comet and
 * Wisp also carry a Flame template, itself built by Shot, as their trail.
 */
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>What enemies fire. Unturned, a shot flies down.</summary>
internal static class EnemyShots
{
    private const float TrailDamage = 0.15f;

    /// <summary>
    /// Swells from 0.3 to 1.1 in the first 0.12 seconds, wavers, and is back at 0.3 by 1.3. The
    /// clip finds its target by the name Picture, which Dressing.Picture gives by default.
    /// </summary>
    private static readonly Clip Flicker = new Clip("Flicker", 1.3f)
        .Scale("Picture", (0, 0.3f), (0.12f, 1.1f), (0.4f, 0.9f), (0.7f, 1.05f), (1.1f, 0.9f), (1.3f, 0.3f));

    public static Template<EnemyBullet> Arrow =>
        new("Arrow", node => Shot(node, new EnemyBullet(), Art.EnemyShots.BoneArrow, 0.8f, 0.14f).Sounding(Sounds.ShootPistol));

    /// <summary>
    /// Drawn 0.55 across but hit only within a circle 0.32 wide, so the picture's rim touches
    /// nothing.
    /// </summary>
    public static Template<EnemyBullet> Orb => new("Orb", node => Shot(node, new EnemyBullet(), Art.StageHazards.Orb, 0.55f, 0.16f));

    public static Template<EnemyBullet> Shard => new("Shard", node => Shot(node, new EnemyBullet(), Art.StageHazards.Shard, 0.7f, 0.15f));

    public static Template<EnemyBullet> Axe =>
        new("Axe", node => Shot(node, new EnemyBullet(), Art.EnemyShots.Axe, 0.8f, 0.22f).Add(new Spin { m_spinSpeed = 720 }));

    /// <summary>Starts slowly and gathers speed.</summary>
    public static Template<EnemyBullet> Dart => new("Dart", node =>
        Shot(node, new EnemyBullet(), Art.StageHazards.Shard, 0.7f, 0.15f).Add(new SpeedModifier { m_speedModifier = 3 }));

    /// <summary>Swells as it comes.</summary>
    public static Template<EnemyBullet> Bubble => new("Bubble", node =>
        Shot(node, new EnemyBullet(), Art.StageHazards.Orb, 0.5f, 0.17f).Add(new ScaleModifier { m_scaleModifier = 0.6f }));

    public static Template<EnemyBullet> Seeker => new("Seeker", node =>
        Shot(node, new EnemyBullet(), Art.EnemyShots.HexFlame, 0.8f, 0.18f).Add(new BulletHoming { m_multiplier = 0.22f }));

    public static Template<EnemyBullet> Ricochet => new("Ricochet", node =>
        Shot(node, new EnemyBullet(), Art.StageHazards.Shard, 0.7f, 0.16f)
            .Add(new BorderBounce { m_totalBounces = 3, m_randomAmplitude = 1, m_bottomBorder = 0 }));

    /// <summary>Leaves a line of fire.</summary>
    public static Template<EnemyBullet> Comet => new("Comet", node => Shot(
        node,
        new EnemyTrailerBullet { m_trailPrefab = Flame(EnemyBullet.ScaledByLevel(TrailDamage)), m_distanceBetweenTrail = 0.6f },
        Art.EnemyShots.HexFlame,
        size: 1,
        radius: 0.24f));

    /// <summary>Seeks the hero, and burns where it has been.</summary>
    public static Template<EnemyBullet> Wisp => new("Wisp", node => Shot(node, new EnemyBullet(), Art.EnemyShots.HexFlame, 0.9f, 0.2f)
        .Add(new BulletHoming { m_multiplier = 0.15f })
        .Add(new BulletTrail { m_trailPrefab = Flame(TrailDamage), m_distanceBetweenTrail = 0.7f }));

    public static Template<EnemyBullet> Boulder =>
        new("Boulder", node => Shot(node, new EnemyBoulderBullet { m_persist = true, m_lifetime = 6.2f }, Art.Hazards.Rock, 1.7f, 0.6f));

    /// <summary>Its rule squashes it about half scale, so it is drawn at twice its size.</summary>
    public static Template<EnemyBullet> Lob => new("Lob", node =>
    {
        // Only a picture: without a body or trigger, the shadow cannot hit anything.
        var shadow = new Template("Shadow", ground => ground.Scaled(0.7f).Add(new SpriteRenderer(Art.Basics.Shadow)));
        // At half scale the 1.5 picture comes out 0.75 across, and the radius of 0.48 becomes
        // 0.24.
        Shot(node.Scaled(0.5f), new EnemyBouncingBullet { m_bulletShadow = shadow, m_pauseDuration = 0.3f }, Art.Hazards.Rock, 1.5f, 0.48f);
    });

    /// <summary>Flies out, hangs in the air, and then comes for the hero.</summary>
    public static Template<EnemyBullet> Sentry => new("Sentry", node => Shot(
        node,
        new EnemyRedirectBullet
        {
            m_velocityToStop = Curve.Linear((0, 1.7f), (1, 0.3f)),
            m_velocityToMaxSpeed = Curve.Linear((0, 1), (1, 6)),
            m_timeToStop = 1,
            m_stopDuration = 0.7f,
            m_redirectToPlayer = true,
        },
        Art.StageHazards.Orb,
        size: 0.7f,
        radius: 0.2f));

    /// <param name="side">1 bounces off the left edge, -1 off the right.</param>
    public static Template<EnemyBullet> Rebound(int side) => new("Rebound", node =>
        Shot(node, new EnemyReboundBullet { m_gravitySide = side, m_verticalSpeed = 2.2f }, Art.StageHazards.Orb, 0.75f, 0.22f));

    /// <summary>
    /// A flame is a full enemy bullet, so the trail can hit the hero. Its lifetime is the length of
    /// its clip, so it goes when the flicker has shrunk, and a longer clip makes it last longer
    /// too.
    /// </summary>
    private static Template<EnemyBullet> Flame(float damage) => new("Flame", node =>
        Shot(node, new EnemyBullet { damages = damage, m_lifetime = Flicker.Length }, Art.EnemyShots.HexFlame, 0.65f, 0.16f).Add(new Animator(Flicker)));

    /// <summary>
    /// Returns the node so that callers can chain more onto it. The EnemyShot layer meets the hero,
    /// walls and clearers, but no enemies. Size is the picture's longer side and radius the
    /// trigger's; neither follows from the other, so change both when a shot should grow.
    /// </summary>
    private static Node Shot(Node node, EnemyBullet bullet, Sprite sprite, float size, float radius)
    {
        // Set after the caller's initializer, so a distance given there would be overwritten.
        bullet.m_distanceToDestroy = Battlefield.Limit;
        return node.Tagged(Tags.EnemyBullet).OnLayer(Layers.EnemyShot)
            .Add(new Body())
            .Add(new CircleTrigger(radius))
            .Child(Dressing.Picture(sprite, size))
            .Add(bullet);
    }
}
