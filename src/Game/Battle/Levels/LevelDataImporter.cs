using System.Globalization;

namespace BrindleDash.Game.Battle;

/// <summary>
/// Fills existing level definitions from the designers' table. A line reads: level, base health, power-up chance in percent,
/// waves, enemies in a wave, and six enemy names, any of which may be empty.
/// </summary>
public sealed class LevelDataImporter : Component
{
    private const int FirstEnemyField = 5;
    private const int FieldCount = 11;

    /// <summary>A name in one of the first three places starts the level's list afresh; the others only add to it.</summary>
    private const int ReplacingNames = 3;

    public required Config config;
    public List<EnemyPair> enemies = [];
    public required string importedFile;

    /// <exception cref="FormatException">A line is bad. Those before it have been applied.</exception>
    public void ImportLevelData()
    {
        using var table = new StringReader(importedFile);
        for (var number = 1; table.ReadLine() is { } line; number++)
        {
            try
            {
                Import(line.Split(',', StringSplitOptions.TrimEntries));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                throw new FormatException($"Line {number} of the level table: {fault.Message}", fault);
            }
        }
    }

    public Template<EnemyScript>? FindPrefabFor(string enemyName)
    {
        var pair = enemies.Find(candidate => candidate.name == enemyName);
        if (pair is null)
        {
            Log.Error($"Enemy: {enemyName} not found!");
        }

        return pair?.obj;
    }

    private static int Whole(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    private static int WholeOrZero(string field) => field.Length == 0 ? 0 : Whole(field);

    private static float Share(string field) => field.Length == 0 ? 0 : float.Parse(field.TrimEnd('%'), CultureInfo.InvariantCulture) / 100;

    private void Import(string[] fields)
    {
        if (fields.Length < FieldCount)
        {
            throw new FormatException($"It has {fields.Length} fields of {FieldCount}.");
        }

        var number = Whole(fields[0]);
        var level = config.levelConfig.levelDefinitions.ElementAtOrDefault(number - 1) ?? throw new FormatException($"There is no level {number}.");
        (level.startingLevel, level.baseHealth, level.enemyPowerupDropChance, level.numberOfWaves, level.enemiesPerWave) =
            (number, Whole(fields[1]), Share(fields[2]), WholeOrZero(fields[3]), WholeOrZero(fields[4]));

        var names = fields[FirstEnemyField..FieldCount];
        if (names.Take(ReplacingNames).Any(name => name.Length > 0))
        {
            level.enemies = [];
        }

        level.enemies.AddRange(names.Where(name => name.Length > 0).Select(FindPrefabFor).OfType<Template<EnemyScript>>());
    }

    public sealed record EnemyPair(string name, Template<EnemyScript> obj);
}
