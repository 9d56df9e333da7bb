/*
 * Holds default prices, costs and times as plain fields, and looks up the heal percentage for an
 * upgrade level.
 */
namespace BrindleDash.Game.StageMode;

public sealed class GameSettings
{
    public WavesSettings waveSettings = new();
    public EnemySettings enemySettings = new();
    public PlayerSettings playerSettings = new();
    public int characterBasePrice = 1000;
    public int powerBasePrice = 10;
    public int lifeBasePrice = 10;
    public int sideArrowsBasePrice = 10;
    public int unlockSideArrowsDiamondCost = 20;

    /// <summary>The percent of the hero's life that a heart restores, by upgrade level.</summary>
    public int[] healPerLevel = [0];
    public int baseUpgradeCost = 100;
    public int basePowerUpTime = 3;

    /// <summary>
    /// Levels past the table use its last entry: with 3 entries, level 7 reads index 2. The table
    /// must not be empty, or Math.Clamp throws because its maximum falls below its minimum.
    /// </summary>
    public int HealPercentAt(int level) => healPerLevel[Math.Clamp(level, 0, healPerLevel.Length - 1)];
}
