/*
 * Assembles the hero's node tree and hands its parts to PlayerScript, which is added last because
 * it needs the children caught by the out variables on the way. The skin node starts empty, and
 * the shield, fire, slowdown, thunder and magnet nodes start inactive. The caller's shots node
 * goes to both the main gun and PlayerScript, so that they share one parent for bullets.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The hero's node, whichever character wears it. Its origin is the middle of the hit circle.</summary>
public static class Hero
{
    public const float HitRadius = 0.25f;

    /// <summary>
    /// Used for the trigger and for the drawn bubble, so the two change together.
    /// </summary>
    private const float ShieldRadius = 1.2f;
    /// <summary>
    /// Shared by the drawn thunder and the area that deals its damage.
    /// </summary>
    private const float ThunderRadius = 2.6f;

    /// <summary>Close enough to the pointer to feel attached to it, with just a little weight.</summary>
    private const float Responsiveness = 0.32f;

    /// <summary>
    /// This places the middle of the hit circle; Heroes sets the feet 0.6 lower, so they start at
    /// -5.1.
    /// </summary>
    private static readonly Vector2 Start = new(0, -4.5f);

    /// <summary>
    /// Each part that PlayerScript works with must be the very node or component placed in the
    /// tree, so a new part needs both its place in the chain and its field below.
    /// </summary>
    internal static Node Build(Catalog game, CameraBounds view, Node shots) => new Node("Hero")
        .At(Start)
        .Tagged(Tags.Player)
        .OnLayer(Layers.Hero)
        .Add(new CircleTrigger(HitRadius))
        .Child(new Node("Skin"), out var skin)
        .Child(new Node("Muzzle").At(0, 0.8f), out var muzzle)
        .Child(new Node("Weapons").Add(MainGun(game, shots), out var gun), out var weapons)
        .Child(
            new Node("Effects")
                .Child(Shield().Inactive(), out var shield)
                .Child(HeroAuras.Fire.Build().Inactive(), out var fire)
                .Child(HeroAuras.Slowdown.Build().Inactive(), out var slowdown),
            out var effects)
        .Child(Thunder().Inactive(), out var thunder)
        .Child(HeroAuras.Magnet.Build().Add(new MagnetPowerupScript { workingRadius = 7, attractionSpeed = 24 }).Inactive(), out var magnet)
        .Add(new DragInputReceiver { cameraBounds = view, dragLeprSpeed = Responsiveness, maxSlowdownDragSpeedMul = 0.12f })
        .Add(new PlayerScript
        {
            m_gameAssets = game.AppData.assets,
            currentVikingIndex = game.Progress.Hero,
            m_skinParent = skin,
            shootingPos = muzzle,
            mainWeaponScript = gun,
            weaponsParent = weapons,
            bulletParent = shots,
            fxParent = effects,
            shieldFX = shield,
            fireFX = fire,
            slowdownFX = slowdown,
            electricityAreaDmg = thunder,
            magnetEffect = magnet,
            thunderPowerup = game.PowerUps.Thunder,
            shieldPowerup = game.PowerUps.Shield,
            magnetPowerup = game.PowerUps.Magnet,
            abilityBoostPowerup = game.PowerUps.AbilityBoost,
            abilityBoostPowerupColor = Color.Hex("#ffa850"),
        });

    private static MainWeaponScript MainGun(Catalog game, Node shots) => new()
    {
        cadenceMul = 0.26f,
        playerBulletSpeed = 14,
        cadencyUpgradeData = game.Upgrades.GunRate,
        damageUpgradeData = game.Upgrades.GunDamage,
        bullet = HeroShots.Arrow,
        bulletParent = shots,
    };

    /// <summary>
    /// The lift sits on the parent node, so the trigger and the bubble rise together. Tag and layer
    /// are those that HeroShots.WhirlingShield also carries.
    /// </summary>
    private static Node Shield() => new Node("Shield")
        .At(0, HeroAuras.Lift)
        .Tagged(Tags.PlayerShield)
        .OnLayer(Layers.Guard)
        .Add(new CircleTrigger(ShieldRadius))
        .Child(HeroAuras.Bubble(ShieldRadius));

    /// <summary>
    /// The shock starts inactive and is handed to ElectricityToggleScript. Its bullet is a plain
    /// BulletScript and not HeroShots.Instant, so no timeToExplode is set that would end it after
    /// one strike.
    /// </summary>
    private static Node Thunder() => new Node("Thunder")
        .Child(HeroAuras.Thunder(ThunderRadius))
        .Child(HeroShots.Blast(ThunderRadius, new BulletScript { baseHealthBasedDamage = true, baseHealthDamageMul = 0.5f }).Inactive(), out var shock)
        .Add(new ElectricityToggleScript { bulletDmgObject = shock, timeToToggle = 0.15f });
}
