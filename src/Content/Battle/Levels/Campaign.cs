using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Where each level lies and what it drops. Its enemies and their numbers come from levels.csv.</summary>
internal static class Campaign
{
    private const int FirstLevelWithChests = 2;
    private const int FirstLevelWithBarrels = 3;
    private const int PowerUpsAtFirst = 2;

    /// <summary>One line for each level. A boss's line in the table names no enemies.</summary>
    private static readonly (EBiome Biome, Template<EnemyScript>? Boss)[] Route =
    [
        (EBiome.Meadow, null),
        (EBiome.Meadow, null),
        (EBiome.Village, null),
        (EBiome.Village, null),
        (EBiome.Highlands, null),
        (EBiome.Swamp, null),
        (EBiome.Swamp, null),
        (EBiome.Mountain, null),
        (EBiome.Snow, null),
        (EBiome.Snow, null),
    ];

    public static List<LevelDefinition> Define(PowerUps powerUps) =>
    [
        .. Route.Select((stop, index) => new LevelDefinition
        {
            Name = $"Level {index + 1}",
            biome = BiomeSet.Get(stop.Biome),
            glowColorIndex = index,
            isBossLevel = stop.Boss is not null,
            enemies = stop.Boss is null ? [] : [stop.Boss],
            timeBetweenWaves = (13, 16),
            powerupPool = [.. powerUps.All.Take(PowerUpsAtFirst + index)],
            spawnChests = stop.Boss is null && index + 1 >= FirstLevelWithChests,
            chestSpawnTimeRange = (16, 26),
            spawnBarrels = stop.Boss is null && index + 1 >= FirstLevelWithBarrels,
            barrelsSpawnTimeRange = (6, 11),
        }),
    ];

    /// <summary>It is played wherever the player's own level lies, so its biome is never seen.</summary>
    public static LevelDefinition DefineEndless(PowerUps powerUps) => new LevelDefinition
    {
        Name = "Endless",
        isInfiniteLevel = true,
        biome = BiomeSet.Get(Route[0].Biome),
        numberOfWaves = 1_000_000,
        enemiesPerWave = (8, 13),
        timeBetweenWaves = (10, 13),
        baseHealthFormula = Upgrades.Curve(60, new MulFormula(1.25f)),
        infiniteEnemyPool = [Enemies.Dvergar, Enemies.Dvergar, .. Enemies.All.Where(enemy => enemy != Enemies.Bug)],
        enemyPowerupDropChance = 0.15f,
        powerupPool = [.. powerUps.All],
        spawnChests = true,
        chestSpawnTimeRange = (16, 26),
        spawnBarrels = true,
        barrelsSpawnTimeRange = (5, 9),
    }.Loaded();

    public static void ImportTable(Config config)
    {
        using var table = new StreamReader(typeof(Campaign).Assembly.GetManifestResourceStream("levels.csv")!);
        new LevelDataImporter
        {
            config = config,
            enemies = [.. Enemies.All.Select(enemy => new LevelDataImporter.EnemyPair(enemy.Name, enemy))],
            importedFile = table.ReadToEnd(),
        }.ImportLevelData();
        config.levelConfig.levelDefinitions.ForEach(level => level.Loaded());
    }
}
