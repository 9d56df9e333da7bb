using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>
/// A hero's level is the only thing for sale. Its own weapon follows that level; the main gun, the worth of a coin and the
/// idle earnings follow the best hero's, so that trying a new hero never sets the player back.
/// </summary>
public sealed class Upgrades
{
    public const int MaxHeroLevel = 100;

    private readonly Events _events;

    public Upgrades(Events events, Formula bestHeroLevel)
    {
        _events = events;
        GunDamage = Following("Gun damage", bestHeroLevel, Damage());
        GunRate = Following("Gun rate", bestHeroLevel, Curve(0, new CadenceFormula()));
        CoinValue = Following("Coin value", bestHeroLevel, Curve(1, new MulFormula(1.06f)));

        // In hundredths of a coin a second.
        Earnings = Following("Idle earnings", bestHeroLevel, Curve(1, new MulFormula(1.09f)));
    }

    public UpgradeData GunDamage { get; }

    public UpgradeData GunRate { get; }

    public UpgradeData CoinValue { get; }

    public UpgradeData Earnings { get; }

    public static string KeyOf(string hero) => $"heroLevel{hero}";

    /// <summary>One formula for every level from the first.</summary>
    public static FormulaRangeCollection Curve(float start, Formula step) =>
        new() { baseValue = start, isAccumulative = true, ranges = [new FormulaRangeNum(1, MaxHeroLevel, step)] };

    public UpgradeData HeroLevel(string hero) => new UpgradeData
    {
        Name = KeyOf(hero),
        upgradeName = "Power",
        isPersistent = true,
        prefsName = KeyOf(hero),
        hasHardCap = true,
        maxLevel = MaxHeroLevel,
        costFormulas = Curve(90, new MulFormula(1.14f)),
        valueFormulas = Damage(),
        onUpgradeEvent = _events.onVikingUpgrade,
    }.Loaded();

    public UpgradeData WeaponDamage(UpgradeData heroLevel) => Following("Strength", new UpgradeLevelFormula(heroLevel), Damage());

    public UpgradeData WeaponRate(UpgradeData heroLevel) =>
        Following("Fire rate", new UpgradeLevelEachXFormula(heroLevel) { eachXLevels = 5 }, Curve(0, new CadenceFormula { lineLogScalingGrowth = 0.8f }));

    private static FormulaRangeCollection Damage() => Curve(8, new HeroPowerDescriptionFormula());

    private UpgradeData Following(string name, Formula level, FormulaRangeCollection values) => new UpgradeData
    {
        Name = name,
        upgradeName = name,
        overrideLevelWithFormula = true,
        levelOverrideFormula = level,
        valueFormulas = values,
        onUpgradeEvent = _events.onVikingUpgrade,
    }.Loaded();
}
