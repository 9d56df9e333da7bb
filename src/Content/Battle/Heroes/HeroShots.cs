/*
 * Defines the templates that the main gun and the heroes' weapons fire, and the unseen blasts that
 * thunder and barrels use too. AsShot gives a bullet a hit circle and a look on the hero's shot
 * layer, while AsBlast gives it only a hit circle on the enemy trap layer. Each template makes its
 * script inside its lambda, so that every node built gets its own; one made outside would be
 * shared between shots.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;
using static BrindleDash.Game.Presentation.SoundManager;

namespace BrindleDash.Content.Battle;

/// <summary>What the heroes fire. A shot is drawn flying up.</summary>
internal static class HeroShots
{
    /// <summary>
    /// Sizes both the burst that hurts and the fire that is drawn, which Fireball spawns side by
    /// side.
    /// </summary>
    private const float FireballBurstRadius = 1;
    private const float BlastSeconds = 0.1f;

    private static readonly Template<BulletFxScript> Spark = HitEffect(Sparks.Normal, pool: "");
    private static readonly Template<BulletFxScript> FrostSpark = HitEffect(Sparks.Frost, pool: "frost");
    private static readonly Template<BulletFxScript> FireSpark = HitEffect(Sparks.Fire, pool: "fire");
    private static readonly Template<BulletFxScript> ThunderSpark = HitEffect(Sparks.Thunder, pool: "thunder");

    /// <summary>
    /// Has no look of its own; Fireball spawns the visible fire separately.
    /// </summary>
    private static readonly Template<BulletScript> FireballBurst = Recycled("FireballBurst", node => node.AsBlast(FireballBurstRadius, Instant()));

    /// <summary>
    /// Carries a bare renderer in place of a look, since its picture varies. The eight skins cover
    /// each mix of fire, pierce and frost, two to the power of three, so a fourth trait would
    /// double them.
    /// </summary>
    public static Template<MainBulletScript> Arrow { get; } = new("Arrow", node => node
        .OnLayer(Layers.HeroShot)
        .Add(new CircleTrigger(0.16f))
        .Add(new SpriteRenderer { Order = DrawOrder.HeroShots })
        .Add(new MainBulletScript
        {
            fxPrefab = Spark,
            normalSkin = Art.MainShots.Normal,
            orangeSkin = Art.MainShots.Fire,
            pierceSkin = Art.MainShots.Pierce,
            frostSkin = Art.MainShots.Frost,
            pierceFireSkin = Art.MainShots.PierceFire,
            frostPierceSkin = Art.MainShots.FrostPierce,
            fireFrostSkin = Art.MainShots.FireFrost,
            fireFrostPierceSkin = Art.MainShots.FireFrostPierce,
        }));

    public static Template<BulletScript> GoldenArrow { get; } = Recycled("GoldenArrow", node => node
        .AsShot(ShotLooks.SunArrow, 0.16f, new BulletScript { fxPrefab = FireSpark }));

    public static Template<BulletScript> WingedSpear { get; } = Recycled("WingedSpear", node => node
        .AsShot(ShotLooks.WingedSpear, 0.25f, new AutoAimBullet { fxPrefab = Spark, turningSpeed = 300, playSfxOnStart = SFXType.ShootPistol2 }));

    /// <summary>
    /// Hitting an enemy does not end the axe, so it can cut through a rank until its 1.6 seconds
    /// are up. The whirlwind it then leaves has twice the radius of its hit circle, 0.8 against
    /// 0.4.
    /// </summary>
    public static Template<BulletScript> Axe { get; } = Recycled("Axe", node => node
        .AsShot(ShotLooks.SpinningAxe, 0.4f, new StoppingBullet { fxPrefab = Spark, destroyOnEnemyDamage = false, drag = 0.33f, timeToExplode = 1.6f })
        .Add(new BulletOnDestroySpawn { spawnedObject = Blasts.Whirlwind(radius: 0.8f) }));

    /// <summary>
    /// The tag and layer come after AsShot on purpose: AsShot puts the node on the hero's shot
    /// layer, and the later call moves it to the guard layer, where it acts as a shield.
    /// </summary>
    public static Template<BulletScript> WhirlingShield { get; } = Recycled("WhirlingShield", node => node
        .AsShot(ShotLooks.RoundShield, 0.34f, new CircularBullet { fxPrefab = Spark })
        .Tagged(Tags.PlayerShield)
        .OnLayer(Layers.Guard));

    /// <summary>
    /// Goes on through the enemies it hits, like the axe, but is given no time limit here.
    /// </summary>
    public static Template<BulletScript> Bolt { get; } = Recycled("Bolt", node => node
        .AsShot(ShotLooks.Thunderbolt, 0.25f, new BulletScript
        {
            fxPrefab = ThunderSpark,
            destroyOnEnemyDamage = false,
            playSfxOnHit = SFXType.ShootPistol,
        }));

    public static Template<BulletScript> FrostSpirit { get; } = Recycled("FrostSpirit", node => node
        .AsShot(ShotLooks.FrostSpirit, 0.28f, new SineBullet { fxPrefab = FrostSpark, slowEnemyOnHit = true, amplitude = 32, hz = 7 }));

    /// <summary>
    /// Ends in two spawns: FireballBurst deals the damage over a radius of 1, and Blasts.Fire shows
    /// it. The flying ball itself only touches within 0.22.
    /// </summary>
    public static Template<BulletScript> Fireball { get; } = Recycled("Fireball", node => node
        .AsShot(ShotLooks.Fireball, 0.22f, new BulletScript { playSfxOnStart = SFXType.ShootFireball, playSfxOnHit = SFXType.ExplodeFireball })
        .Add(new BulletOnDestroySpawnBullet { spawnedObject = FireballBurst })
        .Add(new BulletOnDestroySpawn { spawnedObject = Blasts.Fire(FireballBurstRadius) }));

    /// <summary>A bullet that stays where it is and ends after a moment.</summary>
    public static StoppingBullet Instant() => new() { timeToExplode = BlastSeconds };

    /// <summary>
    /// For callers that need a ready node to hang in a tree, as the hero's thunder does; templates
    /// furnish their own node with AsBlast.
    /// </summary>
    public static Node Blast(float radius, BulletScript bullet) => new Node("Blast").AsBlast(radius, bullet);

    /// <summary>An unseen area that strikes every enemy in it once.</summary>
    public static Node AsBlast(this Node node, float radius, BulletScript bullet)
    {
        // Set on the caller's own bullet, whatever it held before, or the first enemy struck would
        // end the blast for the rest.
        bullet.destroyOnEnemyDamage = false;
        return node.OnLayer(Layers.EnemyTrap).Add(new CircleTrigger(radius)).Add(bullet);
    }

    // A hero's own weapon makes a shot every few steps; each is given out again once it has ended.
    private static Template<BulletScript> Recycled(string name, Action<Node> furnish) => new(name, furnish) { Recycles = true };

    private static Node AsShot(this Node node, Template look, float radius, BulletScript bullet) =>
        node.OnLayer(Layers.HeroShot).Add(new CircleTrigger(radius)).Child(look).Add(bullet);

    /// <summary>
    /// The look must hold a ParticleEmitter, which is caught here and passed on as the main effect.
    /// The template takes its name from the look, so each kind of spark keeps its own.
    /// </summary>
    private static Template<BulletFxScript> HitEffect(Template look, string pool) => new(look.Name, node => node
        .Child(look, out ParticleEmitter sparks)
        .Add(new BulletFxScript { mainEffect = sparks, specialPoolName = pool }));
}
