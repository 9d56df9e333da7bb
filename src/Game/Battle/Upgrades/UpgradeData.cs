namespace BrindleDash.Game.Battle;

/// <summary>Something with a level, from which its price and its value follow.</summary>
public sealed class UpgradeData : DataAsset
{
    public string upgradeName = "";
    public bool hasHardCap;
    public int maxLevel;
    public int defaultLevel = 1;
    public bool overrideLevelWithFormula;
    public Formula? levelOverrideFormula;
    public GameEvent? onUpgradeEvent;
    public bool isPersistent;
    public string prefsName = "";
    public string fomerlyPrefsName = "";
    public FormulaRangeCollection? costFormulas;
    public FormulaRangeCollection? valueFormulas;
    public bool DisplayLevelInsteadValue;

    /// <summary>The level from which the price and value formulas start.</summary>
    private const int FirstLevel = 1;

    private int _currentLevel = FirstLevel;

    public int currentLevel
    {
        get => overrideLevelWithFormula && levelOverrideFormula is { } formula ? (int)formula.GetValue(_currentLevel) : _currentLevel;
        set => _currentLevel = value;
    }

    public int upgradePrice => Accumulate(costFormulas) ?? 0;

    public int valueAccumulative => Accumulate(valueFormulas) ?? 1;

    /// <summary>The level's own formula applied to the level, without accumulation.</summary>
    public float value => valueFormulas?.GetValue(currentLevel).GetValue(currentLevel) ?? 1;

    private static Preferences Store => World.Current.Preferences;

    public void Upgrade()
    {
        _currentLevel = currentLevel + 1;
        Save();
        onUpgradeEvent?.Raise();
    }

    public void Save()
    {
        Store.SetInt(prefsName, currentLevel);
        Store.Flush();
    }

    /// <summary>A stored level below the first or above the cap is taken as the nearer of them.</summary>
    public void Load() =>
        _currentLevel = Store.GetInt(Store.Has(prefsName) ? prefsName : fomerlyPrefsName, defaultLevel, FirstLevel, hasHardCap ? maxLevel : int.MaxValue);

    public void Clear()
    {
        Store.Delete(prefsName);
        Store.Flush();
    }

    public bool CanUpgradeNext() => !hasHardCap || currentLevel < maxLevel;

    protected override void OnLoaded()
    {
        _currentLevel = defaultLevel;
        if (isPersistent)
        {
            Load();
        }

        if (overrideLevelWithFormula && levelOverrideFormula is null)
        {
            Log.Error("Level override set but no formula provided");
        }
    }

    // Prices grow without bound, and one that wrapped below zero would always be affordable.
    private int? Accumulate(FormulaRangeCollection? formulas) =>
        formulas is null ? null : int.CreateSaturating(MathF.Floor(formulas.GetValueAccumulative(currentLevel)));
}
