using BrindleDash.Content.Biomes;
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Where each level lies and what it drops. Its enemies and their numbers come from levels.csv.</summary>
internal static class Campaign
{
    private const int LevelsPerLand = 5;
    private const int EndlessWaves = 1_000_000;
    private const int FirstLevelWithChests = 2;
    private const int FirstLevelWithBarrels = 3;

    /// <summary>How long a wave waits for the one before it to be cleared. In the end it no longer waits at all.</summary>
    private const float FirstWaveSeconds = 13;
    private const float LeastWaveSeconds = 9;
    private const int FirstLevelAtFullPace = 50;

    /// <summary>The lands in the order of the voyage. The last level of each is its boss's, whose line in the table names no enemies.</summary>
    private static readonly (EBiome Biome, Template<EnemyScript> Boss)[] Route =
    [
        (EBiome.Meadow, Bosses.Troll),
        (EBiome.Village, Bosses.DrunkDude),
        (EBiome.Highlands, Bosses.AxeTroll),
        (EBiome.Swamp, Bosses.ClubTroll),
        (EBiome.Snow, Bosses.Yeti),
        (EBiome.FrozenLake, Bosses.Penguin),
        (EBiome.SnowSea, Bosses.Drakkar),
        (EBiome.Mountain, Bosses.Bouboule),
        (EBiome.StoneAlley, Bosses.Bat),
        (EBiome.SnowPathGiant, Bosses.StoneGiant),
        (EBiome.SnowAlley, Bosses.Cat),
        (EBiome.Canyon, Bosses.ArmlessDragon),
        (EBiome.SandDune, Bosses.HissyCats),
        (EBiome.SnowCliff, Bosses.Goat),
        (EBiome.Arctic, Bosses.Mammoth),
        (EBiome.SnowSea, Bosses.Kraken),
        (EBiome.Temple, Bosses.Ghost),
        (EBiome.Forge, Bosses.Fafnir),
        (EBiome.SnowSpike, Bosses.Valkyrie),
        (EBiome.Patio, Bosses.Tyr),
        (EBiome.AsePalace, Bosses.Odin),
    ];

    public static List<LevelDefinition> Define(PowerUps powerUps) =>
        [.. Enumerable.Range(1, Route.Length * LevelsPerLand).Select(number => Define(number, powerUps))];

    /// <summary>It is played wherever the player's own level lies, so its biome is never seen. It starts well below that level's health.</summary>
    public static LevelDefinition DefineEndless(PowerUps powerUps, Formula presentHealth) => new LevelDefinition
    {
        Name = "Endless",
        isInfiniteLevel = true,
        biome = BiomeSet.Get(Route[0].Biome),
        numberOfWaves = EndlessWaves,
        enemiesPerWave = (12, 18),
        timeBetweenWaves = (10, 12),
        baseHealthFormula = new FormulaRangeCollection
        {
            isAccumulative = true,
            ranges = [new(0, 0, presentHealth), new(1, 1, new MulFormula(0.4f)), new(2, EndlessWaves, new MulFormula(1.12f))],
        },
        infiniteEnemyPool = [Enemies.Dvergar, Enemies.Dvergar, .. Enemies.All.Where(enemy => enemy != Enemies.Bug)],
        enemyPowerupDropChance = 0.1f,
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

    private static LevelDefinition Define(int number, PowerUps powerUps)
    {
        var (biome, boss) = Route[(number - 1) / LevelsPerLand];
        var isBoss = number % LevelsPerLand == 0;
        var waveSeconds = Interpolate.Clamped(FirstWaveSeconds, LeastWaveSeconds, (float)number / FirstLevelAtFullPace);
        return new LevelDefinition
        {
            Name = $"Level {number}",
            biome = BiomeSet.Get(biome),

            // A land's first glow is its best, so the player arrives and meets the boss in it.
            glowColorIndex = isBoss ? 0 : (number - 1) % LevelsPerLand,
            isBossLevel = isBoss,
            enemies = isBoss ? [boss] : [],
            timeBetweenWaves = (waveSeconds - 1, waveSeconds + 1),
            powerupPool = Drops(number, isBoss, powerUps),
            spawnChests = !isBoss && number >= FirstLevelWithChests,
            chestSpawnTimeRange = (16, 26),
            spawnBarrels = !isBoss && number >= FirstLevelWithBarrels,
            barrelsSpawnTimeRange = (6, 11),
        };
    }

    private static List<PowerUpData> Drops(int number, bool isBoss, PowerUps powerUps)
    {
        // A boss's four drops are all of use against it, save the hammer, which would take half its health.
        (PowerUpData PowerUp, int FirstLevel, bool AtBosses)[] arrivals =
        [
            (powerUps.Lines, 1, true),
            (powerUps.Damage, 3, true),
            (powerUps.Gold, 6, false),
            (powerUps.Shield, 8, true),
            (powerUps.Pierce, 13, false),
            (powerUps.AbilityBoost, 18, true),
            (powerUps.Freeze, 22, false),
            (powerUps.Magnet, 28, false),
            (powerUps.Thunder, 33, false),
            (powerUps.Hammer, 39, false),
        ];

        // A newcomer is half of what its first level drops, so that the player gets to try it.
        var known = arrivals.Where(arrival => arrival.FirstLevel <= number && (arrival.AtBosses || !isBoss)).ToList();
        return [.. known.SelectMany(arrival => Enumerable.Repeat(arrival.PowerUp, arrival.FirstLevel == number ? Math.Max(1, known.Count - 1) : 1))];
    }
}
