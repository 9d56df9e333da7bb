/*
 * Holds the settings of one level, from which CMapManager takes the landscape and into which
 * LevelDataImporter writes the table's numbers and enemies.
 */
namespace BrindleDash.Game.Battle;

public sealed class LevelDefinition : DataAsset
{
    public int startingLevel;
    public Biome biome = null!;
    /// <summary>
    /// Wraps round the biome's colours: 5 with three colours picks index 2.
    /// </summary>
    public int glowColorIndex;
    public bool isBossLevel;
    public int numberOfWaves = 1;
    public FloatRange enemiesPerWave;
    public FloatRange timeBetweenWaves;
    public List<Template<EnemyScript>> enemies = [];
    /// <summary>
    /// A share, not a percentage: the importer turns 30% into 0.3.
    /// </summary>
    public float enemyPowerupDropChance = 0.3f;
    public List<PowerUpData> powerupPool = [];
    public int baseHealth = 2;
    public bool spawnChests;
    public FloatRange chestSpawnTimeRange;
    public bool spawnBarrels;
    public FloatRange barrelsSpawnTimeRange;
    public bool isInfiniteLevel;

    /// <summary>The endless level's base health, by wave.</summary>
    public FormulaRangeCollection? baseHealthFormula;
    public List<Template<EnemyScript>> infiniteEnemyPool = [];

    /// <summary>
    /// A boss level loads with one wave, whatever was set.
    /// </summary>
    protected override void OnLoaded() => numberOfWaves = isBossLevel ? 1 : numberOfWaves;
}
