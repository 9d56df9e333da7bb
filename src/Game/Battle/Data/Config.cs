/*
 * Gathers the tuning values of a run and answers which definition applies to a level number.
 * GetLevelDefiniton decides in a fixed order: the endless session, then a forced level, then the
 * list. PlayedAt takes the same answer but turns a missing one into an exception. The coin drops
 * in BalanceConfig are worked out at each call from the coin upgrade's current level, so they
 * follow an upgrade at once.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The main game's tuning.</summary>
public sealed class Config : DataAsset
{
    public required LevelsConfig levelConfig;
    public EnergyConfig energyConfig = new();
    public required PlayerConfig playerConfig;
    public TutorialConfig tutorialConfig = new();
    public required BalanceConfig balance;
    public float timeToFinishLvlAfterEnemiesDead = 3;
    public float gainWheelSlider = 0.25f;
    public float ratioGemToEnergy = 2;
    public float ratioGemToCoin = 30;
    public int revivesPerRun = 3;

    /// <summary>During an endless run every level is the endless one. Null below the first level.</summary>
    public LevelDefinition? GetLevelDefiniton(int level, bool skipOverride)
    {
        // Tested before the override, so neither a forced level nor skipOverride changes what an
        // endless run plays.
        if (Singleton<App>.Current is { currentSessionInfinite: true })
        {
            return levelConfig.infiniteLevelDefinition;
        }

        if (levelConfig.levelOverride is { } forced && !skipOverride)
        {
            return forced;
        }

        // The last of those that start at or below the level, up to the first that starts above it. Every enemy asks, so without a query.
        LevelDefinition? found = null;
        // The list has to be sorted by startingLevel, because the walk stops at the first later
        // start. With starts 1, 5 and 10, level 7 yields the one at 5 and level 0 yields null; in
        // the order 1, 10, 5, level 7 would end at the one at 1.
        foreach (var definition in levelConfig.levelDefinitions)
        {
            if (definition.startingLevel > level)
            {
                break;
            }

            found = definition;
        }

        return found;
    }

    /// <summary>What a run on this level plays.</summary>
    public LevelDefinition PlayedAt(int level) =>
        GetLevelDefiniton(level, skipOverride: false) ?? throw new InvalidOperationException($"Level {level} has no definition.");

    /// <summary>
    /// Counts definitions and does not look at startingLevel. With 20 of them, 20 and anything
    /// above is last, while HasLevel accepts 20 but not 21.
    /// </summary>
    public bool IsLastLevel(int index) => index >= levelConfig.levelDefinitions.Count;

    public bool HasLevel(int index) => levelConfig.levelDefinitions.Count >= index;

    public sealed class LevelsConfig
    {
        public FloatRange delayBetweenEnemies = (1, 2);
        public LevelDefinition? levelOverride;
        public List<LevelDefinition> levelDefinitions = [];
        public required LevelDefinition infiniteLevelDefinition;
    }

    public sealed class EnergyConfig
    {
        public float secondsPerEnergyPoint = 120;
        public int energyCostPerRun = 5;
        public int limitEnergyOfflineGain = 50;
    }

    public sealed class PlayerConfig
    {
        public required PowerUpData revivePowerup;
        public float revivePowerupTime = 5;
    }

    /// <summary>The levels from which the menu's features show.</summary>
    public sealed class TutorialConfig
    {
        public int LevelShowSettings = 1;
        public int LevelShowDailyEarnings = 1;
        public int LevelShowVikings = 1;
        public int LevelShowUpgrade = 4;
        public int LevelShowLowerButtons = 4;
        public int LevelShowBtnInfinite = 50;
        public int LevelFTUEfreeRevive = 5;
    }

    public sealed class BalanceConfig
    {
        public required UpgradeData coinValueUprade;
        public int dailyMissionsLevelUnlock = 5;
        public float bossCoinDropMul;
        public float chestCoinDropMul;
        public float enemyCoinDropMul;

        /// <summary>
        /// The upgrade must have its valueFormulas set, or this throws, and both drops below with
        /// it.
        /// </summary>
        public float GetCoinValue() => coinValueUprade.valueFormulas!.GetValueAccumulative(coinValueUprade.currentLevel);

        /// <summary>
        /// A multiplier left unset is 0 and makes the drop worth nothing. A coin value of 2 with a
        /// multiplier of 1.5 gives 3.
        /// </summary>
        public float GetEnemyDrop() => GetCoinValue() * enemyCoinDropMul;

        public float GetChestDrop() => GetCoinValue() * chestCoinDropMul;
    }
}
