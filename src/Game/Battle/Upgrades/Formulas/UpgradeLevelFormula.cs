/*
 * Ignores the input and returns the upgrade's level, including any formula override.
 */
namespace BrindleDash.Game.Battle;

public sealed class UpgradeLevelFormula(UpgradeData data) : Formula
{
    public override float GetValue(float input) => data.currentLevel;
}
