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
        CoinValue = Following("Coin value", bestHeroLevel, Curve(1, new MulFormula(1.04f)));

        // In hundredths of a coin a second.
        Earnings = Following("Idle earnings", bestHeroLevel, Curve(2, new MulFormula(1.085f)));
    }

    public UpgradeData GunDamage { get; }

    public UpgradeData GunRate { get; }

    public UpgradeData CoinValue { get; }

    public UpgradeData Earnings { get; }

    public static string KeyOf(string hero) => $"heroLevel{hero}";

    /// <summary>One formula for every level from the first.</summary>
    public static FormulaRangeCollection Curve(float start, Formula step) =>
        new() { baseValue = start, isAccumulative = true, ranges = [new FormulaRangeNum(1, MaxHeroLevel, step)] };

    public UpgradeData HeroLevel(string hero, int firstLevel) => new UpgradeData
    {
        Name = KeyOf(hero),
        upgradeName = "Power",
        isPersistent = true,
        prefsName = KeyOf(hero),
        defaultLevel = firstLevel,
        hasHardCap = true,
        maxLevel = MaxHeroLevel,
        costFormulas = Prices(),
        valueFormulas = Damage(),
        onUpgradeEvent = _events.onVikingUpgrade,
    }.Loaded();

    /// <summary>It gains more from a level than the main gun's damage, to keep its share while that gun gains more in rate.</summary>
    public UpgradeData WeaponDamage(UpgradeData heroLevel) =>
        Following("Strength", new UpgradeLevelFormula(heroLevel), Curve(7, new HeroPowerDescriptionFormula { add = 3.6f }));

    public UpgradeData WeaponRate(UpgradeData heroLevel) =>
        Following("Fire rate", new UpgradeLevelEachXFormula(heroLevel) { eachXLevels = 5 }, Curve(0, new CadenceFormula { lineLogScalingGrowth = 0.8f }));

    /// <summary>Always a few percent steeper than what a run brings in, so that a lucky player's lead and an unlucky one's lag stay small.</summary>
    private static FormulaRangeCollection Prices() => new()
    {
        baseValue = 160,
        isAccumulative = true,
        ranges = [new(1, 12, new MulFormula(1.185f)), new(13, 30, new MulFormula(1.1f)), new(31, MaxHeroLevel, new MulFormula(1.08f))],
    };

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
