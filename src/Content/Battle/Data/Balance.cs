/*
 * Builds the two assets of numbers that Catalog puts into its AppData: the config of levels,
 * revives and coin drops, and the tuning that a difficulty can override. Both are made while
 * Catalog is being constructed, and the tuning needs nothing from it.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The numbers that hold for every level.</summary>
internal static class Balance
{
    /// <summary>
    /// Runs before AppData is assigned, so it may read PowerUps, Upgrades and Progress, but
    /// game.Config and game.Data would still fail.
    /// </summary>
    public static Config CreateConfig(Catalog game)
    {
        // The campaign and the endless level's health formula share this one list.
        var levels = Campaign.Define(game.PowerUps);
        var config = new Config
        {
            levelConfig = new Config.LevelsConfig
            {
                delayBetweenEnemies = (0.22f, 0.58f),
                levelDefinitions = levels,
                infiniteLevelDefinition = Campaign.DefineEndless(game.PowerUps, new PresentHealthFormula(levels, game.Progress.Level)),
            },

            // Revives cost nothing, so with more of them a level could only be lost in a crowd too thick to enjoy.
            revivesPerRun = 1,
            playerConfig = new Config.PlayerConfig { revivePowerup = game.PowerUps.Shield },

            // By then the campaign has shown every enemy and power-up of the endless level.
            tutorialConfig = new Config.TutorialConfig { LevelShowBtnInfinite = 40 },
            balance = new Config.BalanceConfig
            {
                coinValueUprade = game.Upgrades.CoinValue,
                enemyCoinDropMul = 4,
                bossCoinDropMul = 100,
                chestCoinDropMul = 12,
            },
        };
        Campaign.ImportTable(config);
        return config;
    }

    public static GameTuneData CreateTuning()
    {
        var tuning = new GameTuneData
        {
            enemyLifePointsMul = new GameTuneFloatValue(1) { Name = "Enemy health" },
            enemySpeedMul = new GameTuneFloatValue(1) { Name = "Enemy speed" },
            numberOfWavesAdd = new GameTuneIntValue(0) { Name = "Extra waves" },
        };
        // Built after the tuning values, since each alternative points at those very objects.
        // "standard" repeats their defaults of 1, 1 and 0, while "hard" gives 1.25, 1.2 and 1.
        new GameTuneQuestionData
        {
            questionName = "Difficulty",
            overriddenValues = [tuning.enemyLifePointsMul, tuning.enemySpeedMul, tuning.numberOfWavesAdd],
            alternatives = [Difficulty("standard", "1", "1", "0"), Difficulty("hard", "1.25", "1.2", "1")],
        }.Loaded();
        return tuning.Loaded();

        GameTuneQuestionData.GameTuneAlternative Difficulty(string name, string health, string speed, string waves) =>
            new(name, [new(tuning.enemyLifePointsMul, health), new(tuning.enemySpeedMul, speed), new(tuning.numberOfWavesAdd, waves)]);
    }
}
