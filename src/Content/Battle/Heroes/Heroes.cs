using BrindleDash.Content.Effects;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The seven heroes, in the order in which they join. A weapon's cadence is its seconds between shots at level 1.</summary>
public static class Heroes
{
    /// <summary>From the feet up to the middle of the hit circle.</summary>
    private const float ChestHeight = 0.6f;

    private static readonly Recruit[] Roster =
    [
        new("Eirik the Bold", "Looses a fan of golden arrows", UnlockLevel: 0, FirstLevel: 1, HeroFigures.Eirik, HeroFigures.EirikFront, () =>
            new TREWeaponScript
            {
                bullet = HeroShots.GoldenArrow,
                cadenceMul = 1.1f,
                playerBulletSpeed = 14,
                scaleWeaponDamage = 0.6f,
                bulletCount = 4,
                coneAngle = 36,
            }),
        new("Astrid Swanwing", "Her winged spear never misses", UnlockLevel: 4, FirstLevel: 5, HeroFigures.Astrid, HeroFigures.AstridFront, () =>
            new FEMWeaponScript
            {
                bullet = HeroShots.WingedSpear,
                cadenceMul = 1,
                playerBulletSpeed = 12,
                scaleWeaponDamage = 2,
            }),
        new("Ulf Wolfskin", "Hurls axes that cleave a whole rank", UnlockLevel: 10, FirstLevel: 14, HeroFigures.Ulf, HeroFigures.UlfFront, () =>
            new TVAWeaponScript
            {
                bullet = HeroShots.Axe,
                cadenceMul = 0.8f,
                playerBulletSpeed = 15,
                scaleWeaponDamage = 1.6f,
                bulletOffset = 0.55f,
            }),
        new("Sigrun Ironwall", "Whirling shields stop shots and foes", UnlockLevel: 20, FirstLevel: 22, HeroFigures.Sigrun, HeroFigures.SigrunFront, () =>
            new ATTAWeaponScript
            {
                bullet = HeroShots.WhirlingShield,
                cadenceMul = 0.7f,
                playerBulletSpeed = 4,
                scaleWeaponDamage = 7,
                bulletRadius = 1.6f,
                maxBullets = 5,
            }),
        new("Bjorn Stormpaw", "Lightning strikes all around him", UnlockLevel: 30, FirstLevel: 31, HeroFigures.Bjorn, HeroFigures.BjornFront, () =>
            new FYRAWeaponScript
            {
                bullet = HeroShots.Bolt,
                cadenceMul = 1.3f,
                playerBulletSpeed = 13,
                scaleWeaponDamage = 2,
                bulletCount = 12,
            }),
        new("Yrsa the Seer", "Twin spirits freeze what they touch", UnlockLevel: 45, FirstLevel: 44, HeroFigures.Yrsa, HeroFigures.YrsaFront, () =>
            new TIOWeaponScript
            {
                bullet = HeroShots.FrostSpirit,
                cadenceMul = 0.9f,
                playerBulletSpeed = 10,
                scaleWeaponDamage = 1.6f,
            }),
        new("Brokk Emberbeard", "Sprays fireballs that burst", UnlockLevel: 60, FirstLevel: 54, HeroFigures.Brokk, HeroFigures.BrokkFront, () =>
            new XESWeaponScript
            {
                bullet = HeroShots.Fireball,
                cadenceMul = 0.36f,
                playerBulletSpeed = 13,
                scaleWeaponDamage = 0.85f,
                coneAngle = 24,
            }),
    ];

    /// <summary>The first names, under which the heroes' levels are stored.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Roster.Select(hero => hero.FirstName)];

    internal static Assets Create(Catalog game) => new Assets { characters = [.. Roster.Select(hero => Character(hero, game))] }.Loaded();

    private static Assets.Characters Character(Recruit hero, Catalog game)
    {
        var level = game.Upgrades.HeroLevel(hero.FirstName, hero.FirstLevel);
        var (rate, strength) = (game.Upgrades.WeaponRate(level), game.Upgrades.WeaponDamage(level));
        return new Assets.Characters
        {
            vikingName = hero.Name,
            vikingPower = hero.Power,
            m_unlockLevel = hero.UnlockLevel,
            skinPrefab = new Template(hero.FirstName, node => Skin(node, hero.Back)),
            shopSkinPrefab = new Template(hero.FirstName, node => node.Child(hero.Front.BuildShadow()).Child(hero.Front.Build())),
            vikingWeapon = new Template("Weapon", node =>
            {
                var weapon = hero.Weapon();
                (weapon.cadencyUpgradeData, weapon.damageUpgradeData, weapon.abilityBoostPowerup) = (rate, strength, game.PowerUps.AbilityBoost);
                node.Add(weapon);
            }),
            fullUpgrade = level,
            firerateUpgrade = rate,
            strengthUpgrade = strength,
        };
    }

    // Shots leave as high as the weapon is held, but from the middle and not from the swinging hand: they are what the player aims by.
    // The puppet comes first, because the hero plays the first animator that it finds.
    private static void Skin(Node node, Figure figure) => node
        .Child(new Node("Feet").At(0, -ChestHeight).Child(figure.Build(), out var puppet).Child(figure.BuildShadow()).Child(HeroAuras.GroundRing))
        .Child(new Node("Aim").At(0, puppet.GetDescendant("Muzzle").Y), out var aim)
        .Add(new PlayerSkinParams { customShootingPos = aim });

    /// <param name="UnlockLevel">The level whose victory brings the hero.</param>
    /// <param name="FirstLevel">
    /// The hero's own level on joining: a few purchases behind what a player who buys has by then, which a run or two of coins make up.
    /// A player who never buys gains little by the change.
    /// </param>
    private sealed record Recruit(string Name, string Power, int UnlockLevel, int FirstLevel, Figure Back, Figure Front, Func<VikingWeaponScript> Weapon)
    {
        public string FirstName => Name.Split(' ')[0];
    }
}
