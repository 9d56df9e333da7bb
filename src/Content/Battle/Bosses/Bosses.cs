/*
 * Defines a template for each boss with the words of BossBuilding. AsBoss builds the puppet, hands
 * its animator to the factory given here, then sets the health, tint, drops and death effect that
 * all bosses share. The factory fills in what is peculiar to one boss: its rhythm, its shots, its
 * helpers and the markers it acts from. Where a boss has a shooter, Shooting adds it after that,
 * and for Odin WithRavens comes last because it looks up what the earlier steps added. Templates
 * used by several bosses are kept in static fields, and All gathers the bosses in one list.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The twenty-one bosses, each as quick as its place on the route asks. None rests for more than about four seconds.</summary>
public static class Bosses
{
    /// <summary>It is so long in the air that its mark, carried by the ground, lies anywhere down to the lowest row when it lands.</summary>
    private static readonly Template SlowMeteor = Hazards.MeteorAfter(seconds: 2.8f, radius: 1.6f);

    /// <summary>
    /// ClubTroll and Bouboule share it, so a new roll speed changes both fights.
    /// </summary>
    private static readonly Template RollingRock = Hazards.Boulder("RollingRock", HazardLooks.Rock, rollSpeed: 2.5f);

    /// <summary>
    /// AsBoss writes speed, baseHealthRatio, tintDepth and its other common values after the
    /// factory returns, so setting them in here has no effect. Health is changed through the
    /// toughness: 115 * 0.9 gives 103.5 base healths. The factory must set animator, because AsBoss
    /// copies it into m_animator.
    /// </summary>
    public static Template<EnemyScript> Troll { get; } = new("Troll", node => node
        .AsBoss(BossFigures.Troll, 0.9f, animator => new TrollScript
        {
            animator = animator,
            p1Cadency = 1.5f,
            barrelPrefab = BossShots.Dropped(Art.Troll.Barrel, rollSpeed: 1.5f),
        })
        .Shooting(BossShots.Of(Art.Troll.Shot), speed: 6));

    /// <summary>
    /// The spin is in degrees a second, so 720 turns the shot twice a second.
    /// </summary>
    public static Template<EnemyScript> AxeTroll { get; } = new("AxeTroll", node => node
        .AsBoss(BossFigures.AxeTroll, 1, animator => new AxeTrollScript
        {
            animator = animator,
            p1Cadency = 1.2f,
            p2Cadency = 1.3f,
            p2BulletCount = 5,
            p2ConeAngle = 60,
        })
        .Shooting(BossShots.Of(Art.AxeTroll.Shot, spin: 720), speed: 8));

    /// <summary>
    /// The rocks do not take the shooter's speed of 7; they roll at the 2.5 set in RollingRock.
    /// </summary>
    public static Template<EnemyScript> ClubTroll { get; } = new("ClubTroll", node => node
        .AsBoss(BossFigures.ClubTroll, 1, animator => new ClubTrollScript
        {
            animator = animator,
            p1Cadency = 1.1f,
            p2Cadency = 1.2f,
            rocksPrefab = RollingRock,
        })
        .Shooting(BossShots.Of(Art.ClubTroll.Shot), speed: 7));

    /// <summary>
    /// Whatever is not set here keeps the default of YetiScript.
    /// </summary>
    public static Template<EnemyScript> Yeti { get; } = new("Yeti", node => node
        .AsBoss(BossFigures.Yeti, 0.9f, animator => new YetiScript { animator = animator, p1Cadency = 1.1f })
        .Shooting(BossShots.Of(Art.Yeti.Shot, spin: 200), speed: 10));

    /// <summary>
    /// Marker searches the puppet just built for this node, so each giant gets its own muzzle
    /// nodes. The names must match nodes in the figure.
    /// </summary>
    public static Template<EnemyScript> StoneGiant { get; } = new("StoneGiant", node => node
        .AsBoss(BossFigures.StoneGiant, 1, animator => new StoneGiantScript
        {
            animator = animator,
            p1ShootPos = animator.Marker("Muzzle"),
            p2ShootPos = animator.Marker("Core"),

            // It rests four seconds after its burst whatever this says, so its two fans come in one breath.
            p1Cadency = 0.9f,
            p2Cadency = 1.1f,
            p1BulletCount = 7,
            p1ConeAngle = 52,
            p2BulletCount = 36,
        })
        .Shooting(BossShots.Of(Art.StoneGiant.Shot, spin: 160), speed: 5.5f));

    /// <summary>
    /// The shot's hit circle follows its picture: a sprite of 2 by 1.5 units would get a radius of
    /// 1.5 * 0.22 = 0.33, so new art also changes how hard the shot is to dodge.
    /// </summary>
    public static Template<EnemyScript> Mammoth { get; } = new("Mammoth", node => node
        .AsBoss(BossFigures.Mammoth, 1, animator => new MammothScript
        {
            animator = animator,
            leftHand = animator.Marker("MuzzleLeft"),
            rightHand = animator.Marker("MuzzleRight"),
            shootingCadency = 1.3f,
            p2Cadency = 1.5f,
            bulletCount = 7,
        })
        .Shooting(BossShots.Of(Art.Mammoth.Shot), speed: 8.5f));

    /// <summary>
    /// It has no shooter, as its rocks and meteors are templates that the script holds itself. Its
    /// toughness is the lowest of the bosses: 115 * 0.65 = 74.75 base healths.
    /// </summary>
    public static Template<EnemyScript> Bouboule { get; } = new("Bouboule", node => node
        .AsBoss(BossFigures.Bouboule, 0.65f, animator => new BoubouleScript
        {
            animator = animator,
            p1Cadency = 1.8f,
            p2Cadency = 1.9f,
            rocksPrefab = RollingRock,
            meteorPrefab = SlowMeteor,
        }));

    /// <summary>
    /// The toughest boss, with 115 * 1.25 = 143.75 base healths. WithRavens has to follow AsBoss
    /// and Shooting, since it looks up the OdinScript and the ShootingEnemy.
    /// </summary>
    public static Template<EnemyScript> Odin { get; } = new("Odin", node => node
        .AsBoss(BossFigures.Odin, 1.25f, animator => new OdinScript
        {
            animator = animator,
            shootingCadency = 1.1f,
            p1BulletSpeed = 8.5f,
            bulletCount = 9,
            coneAngle = 66,
            p2Cadency = 1.1f,
            p2BulletSpeed = 4,
        })
        .Shooting(BossShots.Of(Art.Odin.Shot), speed: 6)
        .WithRavens());

    /// <summary>
    /// The first bullet and the shooter's are two templates made from one sprite, so a spin given
    /// to one does not reach the other.
    /// </summary>
    public static Template<EnemyScript> Valkyrie { get; } = new("Valkyrie", node => node
        .AsBoss(BossFigures.Valkyrie, 1.1f, animator => new ValkyrieScript
        {
            animator = animator,
            leftHandShootPos = animator.Marker("MuzzleLeft"),
            rightHandShootPos = animator.Marker("MuzzleRight"),
            shootingCadency = 1.3f,
            bulletCount = 11,
            firstPhaseBullet = BossShots.Of(Art.Valkyrie.Shot),
            secondPhaseBullet = BossShots.Of(Art.Valkyrie.SecondShot),
            coneAngle = 80,
        })
        .Shooting(BossShots.Of(Art.Valkyrie.Shot), speed: 8));

    /// <summary>
    /// ShieldOf runs while the script is being made, which works because AsBoss has built the
    /// puppet by then.
    /// </summary>
    public static Template<EnemyScript> Tyr { get; } = new("Tyr", node => node
        .AsBoss(BossFigures.Tyr, 0.9f, animator => new TyrScript
        {
            animator = animator,
            shield = ShieldOf(animator),
            destroyBulletsOnNonDamageable = true,
            invicibleCooldown = 0.6f,
            invicibleTime = 1.1f,
            p2Cadency = 0.8f,
        })
        .Shooting(BossShots.Of(Art.Tyr.Shot), speed: 8));

    public static Template<EnemyScript> Ghost { get; } = new("Ghost", node => node
        .AsBoss(BossFigures.Ghost, 1, animator => new GhostScript { animator = animator, shootingCadency = 1.3f, bulletCount = 8, coneAngle = 80 })
        .Shooting(BossShots.Of(Art.Ghost.Shot), speed: 6));

    /// <summary>
    /// SlowMeteor also serves Bouboule and Penguin, so its fall time and radius cannot be tuned for
    /// this boss alone.
    /// </summary>
    public static Template<EnemyScript> DrunkDude { get; } = new("DrunkDude", node => node
        .AsBoss(BossFigures.DrunkDude, 1, animator => new DrunkDudeScript
        {
            animator = animator,
            spawnPos = animator.Marker("Muzzle"),
            p1Cadency = 1.2f,
            p2Cadency = 1.1f,
            meteorPrefab = SlowMeteor,
        }));

    /// <summary>
    /// The crew land at the two ramps, which must exist as nodes in the figure. They pay nothing,
    /// as Minions turns off their money and power-ups.
    /// </summary>
    public static Template<EnemyScript> Drakkar { get; } = new("Drakkar", node => node
        .AsBoss(BossFigures.Drakkar, 0.8f, animator => new DrakkarScript
        {
            animator = animator,
            p1Cadency = 1.8f,
            spawnPos = [animator.Marker("RampLeft"), animator.Marker("RampRight")],
            spawnedEnemies = [new(Minions.Crew, 3)],
            shootingCadency = 1.4f,
            bulletCount = 8,
            coneAngle = 60,
        })
        .Shooting(BossShots.Of(Art.Drakkar.Shot), speed: 6));

    /// <summary>
    /// It has no shooter; its tentacles do the work, and their triggers are on only while their
    /// animator is in the state "Up".
    /// </summary>
    public static Template<EnemyScript> Kraken { get; } = new("Kraken", node => node
        .AsBoss(BossFigures.Kraken, 0.8f, animator => new KrakenScript
        {
            animator = animator,
            tentaclePrefab = Minions.Tentacle,
            p1Cadency = 2.5f,
            minimumDistance = 1.8f,
            p2Cadency = 2.3f,
        }));

    public static Template<EnemyScript> Bat { get; } = new("Bat", node => node
        .AsBoss(BossFigures.Bat, 0.8f, animator => new BatScript
        {
            animator = animator,
            batWall = Minions.BatWall,
            shootingCadency = 1.2f,
            p2Cadency = 1.6f,
        }));

    /// <summary>
    /// The ice block is dropped as a boulder and rolls at 3, twice the pace of the Troll's barrel.
    /// </summary>
    public static Template<EnemyScript> Goat { get; } = new("Goat", node => node
        .AsBoss(BossFigures.Goat, 0.9f, animator => new GoatScript
        {
            animator = animator,
            shootingCadency = 1,
            iceCubePrefab = BossShots.Dropped(Art.Goat.IceBlock, rollSpeed: 3),
            p2Cadency = 1,
            goatWall = Minions.GoatWall,
        }));

    /// <summary>
    /// BossShots.Of fixes a shot's look and hit circle but not its speed, so the 13 belongs to the
    /// shooter and not to the bullet.
    /// </summary>
    public static Template<EnemyScript> Fafnir { get; } = new("Fafnir", node => node
        .AsBoss(BossFigures.Fafnir, 0.95f, animator => new DragonFafnirScript
        {
            animator = animator,
            shootingCadency = 1.1f,
            p2CooldownTime = 1,
            p2Cadency = 0.6f,
            shootsInRow = 7,
            secondPhaseBullet = BossShots.Of(Art.Fafnir.SecondShot),
        })
        .Shooting(BossShots.Of(Art.Fafnir.Shot), speed: 13));

    public static Template<EnemyScript> Penguin { get; } = new("Penguin", node => node
        .AsBoss(BossFigures.Penguin, 0.9f, animator => new PinguinScript
        {
            animator = animator,
            shootingCadency = 1.2f,
            p2Cadency = 1.1f,
            meteorPrefab = SlowMeteor,
            bulletCount = 8,
            coneAngle = 70,
        })
        .Shooting(BossShots.Of(Art.Penguin.Shot), speed: 5.5f));

    public static Template<EnemyScript> ArmlessDragon { get; } = new("ArmlessDragon", node => node
        .AsBoss(BossFigures.ArmlessDragon, 1, animator => new ArmlessDragonScript
        {
            animator = animator,
            shootingCadency = 1,
            P1Bullet = BossShots.Of(Art.ArmlessDragon.Shot),
            p2Cadency = 1,
            P2Bullet = BossShots.Of(Art.ArmlessDragon.SecondShot),
        })
        .Shooting(BossShots.Of(Art.ArmlessDragon.Shot), speed: 12));

    public static Template<EnemyScript> HissyCats { get; } = new("HissyCats", node => node
        .AsBoss(BossFigures.HissyCats, 0.85f, animator => new HissyCatsScript
        {
            animator = animator,
            shootingCadency = 1.3f,
            p2Cadency = 1.1f,
            catWall = Minions.CatWall,
        })
        .Shooting(BossShots.Of(Art.HissyCats.Shot, spin: 300), speed: 7.5f));

    /// <summary>
    /// Each phase pairs a bullet with its own speed, because the templates carry none. The
    /// shooter's 6.5 is a separate value, and changing it leaves the 8.5 and 13 as they are.
    /// </summary>
    public static Template<EnemyScript> Cat { get; } = new("Cat", node => node
        .AsBoss(BossFigures.Cat, 1, animator => new CatScript
        {
            animator = animator,
            shootingCadency = 1.2f,
            phase1bullet = BossShots.Of(Art.Cat.Shot),
            phase1bulletSpeed = 8.5f,
            phase2bullet = BossShots.Of(Art.Cat.SecondShot, spin: 360),
            phase2bulletSpeed = 13,
            bulletCount = 7,
        })
        .Shooting(BossShots.Of(Art.Cat.Shot), speed: 6.5f));

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below the bosses: one declared
    /// after it would be listed as null.
    /// </summary>
    public static IReadOnlyList<Template<EnemyScript>> All { get; } =
    [
        Troll, AxeTroll, ClubTroll, Yeti, StoneGiant, Mammoth, Bouboule,
        Odin, Valkyrie, Tyr, Ghost, DrunkDude, Drakkar, Kraken,
        Bat, Goat, Fafnir, Penguin, ArmlessDragon, HissyCats, Cat,
    ];

    /// <summary>
    /// Puts the effect on the glow's own node, which starts inactive, and returns it for TyrScript
    /// to hold.
    /// </summary>
    private static EnemyShieldFX ShieldOf(Animator tyr)
    {
        tyr.Marker("ShieldGlow").Inactive().As(out SpriteRenderer glow).Add(new EnemyShieldFX { spriteRenderers = [glow] }, out var shield);
        return shield;
    }

    /// <summary>Odin's ravens take wing as he comes, cry out at each attack and leave when he falls.</summary>
    private static Node WithRavens(this Node node)
    {
        // The ravens hang at 2.9 to either side, the right one mirrored by a scale of -1. Both
        // animators must be out before BossMinions can list them.
        node.Child(BossFigures.OdinRaven.Build().At(-2.9f, 1.3f), out Animator left)
            .Child(BossFigures.OdinRaven.Build().At(2.9f, 1.3f).Scaled(-1, 1), out Animator right)
            .Add(new BossMinions { m_minions_animator = [left, right] }, out var ravens)
            .As(out OdinScript odin);
        // The ravens are configured and their phase begun before the handlers below can ask for a
        // pattern.
        ravens.Configure(node);
        ravens.StartPhase();
        odin.Attacked += _ => ravens.StartPattern();
        odin.OnDeathAction += _ => ravens.EndPhase();
        // The shot ends the pattern that the attack began. Without Shooting earlier in the chain
        // there would be no shooter to find here.
        node.Get<ShootingEnemy>().onShoot += _ => ravens.EndPattern();
        return node;
    }
}
