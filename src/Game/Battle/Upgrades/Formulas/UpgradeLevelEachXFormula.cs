namespace BrindleDash.Game.Battle;

/// <summary>A level that rises by one for every so many levels of another upgrade.</summary>
public sealed class UpgradeLevelEachXFormula(UpgradeData data) : Formula
{
    public int addToLevel;
    public required int eachXLevels;
    public int addEnd = 1;

    public override float GetValue(float input) => addEnd + (addToLevel + data.currentLevel) / eachXLevels;
}
