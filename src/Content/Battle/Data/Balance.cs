using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The numbers that hold for every level.</summary>
internal static class Balance
{
    public static Config CreateConfig(Catalog game)
    {
        var config = new Config
        {
            levelConfig = new Config.LevelsConfig
            {
                delayBetweenEnemies = (0.35f, 0.85f),
                levelDefinitions = Campaign.Define(game.PowerUps),
                infiniteLevelDefinition = Campaign.DefineEndless(game.PowerUps),
            },
            playerConfig = new Config.PlayerConfig { revivePowerup = game.PowerUps.Shield },
            balance = new Config.BalanceConfig
            {
                coinValueUprade = game.Upgrades.CoinValue,
                enemyCoinDropMul = 5,
                bossCoinDropMul = 50,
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
