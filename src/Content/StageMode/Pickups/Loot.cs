/*
 * Builds the templates of what the hero can collect. Coins, medallions and the boss's diamond all
 * go through Pickup, which adds the body, trigger, picture, idle clip, voice and touch reaction
 * around one rule component. The rule comes in as a factory and is called while a node is being
 * built, so each node gets a rule of its own. BossHoard is a parent that drops a diamond, a life
 * and a bullet clearer together under a Lifetime of 8.
 */
using BrindleDash.Content.Effects;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using PowerUpType = BrindleDash.Game.StageMode.PowerUp.Type;

namespace BrindleDash.Content.StageMode;

internal static class Loot
{
    private const float MedallionSize = 0.9f;

    /// <summary>
    /// Both clips end on the scale they began with, so the loop has no jump. They find their target
    /// by the name Picture.
    /// </summary>
    private static readonly Clip Flip = new Clip("Flip", 0.7f, loops: true).ScaleX("Picture", (0, 1), (0.35f, 0.25f), (0.7f, 1));
    private static readonly Clip Throb = new Clip("Throb", 0.7f, loops: true).Scale("Picture", (0, 1), (0.35f, 1.14f), (0.7f, 1));

    /// <summary>
    /// Each entry pairs a kind with its duration and picture; the life potion is the one with a
    /// duration of 0.
    /// </summary>
    public static Template PowerUp => Medallion("PowerUp", Sounds.PowerupTaken, () => new PowerUp
    {
        m_startSpeed = 0.8f,
        m_availableTypes =
        [
            new() { typeId = PowerUpType.PowerDrink, duration = 6, collectibleSprite = Art.StagePickups.PowerDrink },
            new() { typeId = PowerUpType.Magnet, duration = 10, collectibleSprite = Art.StagePickups.Magnet },
            new() { typeId = PowerUpType.Invincibility, duration = 6, collectibleSprite = Art.StagePickups.Shield },
            new() { typeId = PowerUpType.LifePotion, duration = 0, collectibleSprite = Art.StagePickups.LifePotion },
        ],
    });

    public static Template WeaponUpgrade => Medallion("WeaponUpgrade", Sounds.WeaponUpgrade, () => new PlayerWeaponUpgrade
    {
        m_startSpeed = 0.8f,
        m_availableTypes =
        [
            new() { weaponType = APlayerWeapon.EWeaponID.Blue, collectibleSprite = Art.StagePickups.BlueWeapon },
            new() { weaponType = APlayerWeapon.EWeaponID.Green, collectibleSprite = Art.StagePickups.GreenWeapon },
        ],
    });

    /// <summary>The only source of diamonds, and so of revives. It also sweeps the boss's last shots away.</summary>
    public static Template BossHoard => new("BossHoard", node => node
        .Child(Pickup("Diamond", Art.Icons.Diamond, 0.8f, Sounds.GemPickup, Throb, () => new Diamond { m_baseValue = 1, m_startSpeed = 1 }))
        .Child(Medallion("Life", Sounds.LifePickup, () => new Life { m_startSpeed = 1 }))
        .Child(new Node("Clearer").Tagged(Tags.BulletDestroyer).OnLayer(Layers.Clearer).Add(new CircleTrigger(5)).Add(new BulletClearer()))
        .Child(Puffs.Boss)
        .Sounding(Sounds.BossDeath)
        .Add(new Lifetime { lifeTime = 8 }));

    /// <summary>
    /// The value sets what the coin is worth and the size only how big it is, so a caller has to
    /// match the two itself.
    /// </summary>
    public static Template Coin(int value, float size) =>
        Pickup("Coin", Art.Icons.Coin, size, Sounds.CoinPickup, Flip, () => new Money { m_baseValue = value, m_startSpeed = 1.5f });

    /// <summary>Shows a heart, unless its rule draws a kind with a picture of its own.</summary>
    private static Template Medallion(string name, Sound sound, Func<Component> rule) =>
        Pickup(name, Art.StagePickups.Heart, MedallionSize, sound, Throb, rule);

    /// <summary>
    /// The size sets both the picture and the trigger, whose radius is half of it: a medallion of
    /// 0.9 is touched within 0.45.
    /// </summary>
    private static Template Pickup(string name, Sprite sprite, float size, Sound sound, Clip idle, Func<Component> rule) => new(name, node => node
        .OnLayer(Layers.Pickup)
        .Add(new Body { GravityScale = 0.3f })
        .Add(new CircleTrigger(size / 2))
        .Child(Dressing.Picture(sprite, size, DrawOrder.Pickups))
        .Add(new Animator(idle))
        .Add(Dressing.Voice(sound), out var voice)
        .Add(rule())
        .Add(new Binding
        {
            Touched = other =>
            {
                // Touches by anything but the player leave the pickup silent and without a burst.
                if (other.Tag == Tags.Player)
                {
                    voice.Play();
                    // Coin is the one caller that passes Flip, so the idle clip doubles as the
                    // test for a coin. Another pickup given Flip would burst into gold sparkles
                    // too, instead of the general pickup blast.
                    Bursts.Leave(idle == Flip ? Bursts.Sparkle(Palette.Gold, count: 4) : Blasts.Pickup, node);
                }
            },
        }));
}
