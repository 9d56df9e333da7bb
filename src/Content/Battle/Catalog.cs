using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>One world's data assets. Scenes and templates take what they share from here, so that all hold the same ones.</summary>
public sealed class Catalog
{
    public Catalog()
    {
        var bestHeroLevel = new MaxUpgradeLevelFormula();
        Upgrades = new Upgrades(Events, bestHeroLevel);
        AppData = bestHeroLevel.appData = new AppData
        {
            assets = Heroes.Create(this),
            config = Balance.CreateConfig(this),
            data = DailyData.Create(this),
            gameTune = Balance.CreateTuning(),
            coins = Progress.Coins,
            coinsRun = Progress.CoinsRun,
            energy = Progress.Energy,
            gems = Progress.Gems,
        };
    }

    public static Catalog Current => World.Current.State<Catalog>();

    /// <summary>The run's channels. The main scene puts this very component on a node.</summary>
    public Events Events { get; } = new();

    public Progress Progress { get; } = new();

    public PowerUps PowerUps { get; } = new();

    public Upgrades Upgrades { get; }

    public AppData AppData { get; }

    public Config Config => AppData.config;

    public GameData Data => AppData.data;
}
