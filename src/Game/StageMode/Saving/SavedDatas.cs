using MemoryPack;

namespace BrindleDash.Game.StageMode;

/// <summary>The player's progress. The file holds the fields in this order, so new ones go last.</summary>
[MemoryPackable]
public sealed partial class SavedDatas
{
    public const string FILENAME = "product.sav";

    public uint lastApplicationLaunchTime;
    public uint lastApplicationQuitTime;
    public uint firstApplicationLaunchTime;
    public uint consecutiveDaysLaunches;
    public bool tutoDone;
    public int bestScore;
    public int level;
    public int coins;
    public int diamonds;
    public int cadencyLevel;
    public int selectedSkinId;
    public List<int> powerUps = [.. new int[PowerUp.TypeCount]];
    public Dictionary<int, CharacterData> unlockedCharacters = new() { [0] = new CharacterData() };

    /// <summary>The file's name in the player's data folder.</summary>
    public static string path => FILENAME;

    private static IFileStore Files => World.Current.Platform.Files;

    /// <summary>Stray bytes can decode to a record; only one of the shape that the game writes is played on.</summary>
    private bool IsSound => powerUps is { Count: PowerUp.TypeCount }
        && unlockedCharacters?.ContainsKey(selectedSkinId) == true
        && unlockedCharacters.Values.All(character => character is not null);

    public static SavedDatas LoadDatas()
    {
        RegisterFormatters();
        try
        {
            if (Files.Read(path) is not { } bytes)
            {
                return new SavedDatas();
            }

            if (MemoryPackSerializer.Deserialize<SavedDatas>(bytes) is { IsSound: true } saved)
            {
                saved.KeepUsable();
                return saved;
            }
        }
        catch (Exception exception) when (exception is IOException or MemoryPackSerializationException or ArgumentException or OverflowException)
        {
            Log.Warning($"The save file cannot be read: {exception.Message}");
        }

        MoveAside();
        return new SavedDatas();
    }

    /// <summary>Plays a chosen hero beyond the roster as the nearest one that is unlocked, or as the first hero.</summary>
    public void KeepSkinWithin(int skinCount)
    {
        if (selectedSkinId >= 0 && selectedSkinId < skinCount)
        {
            return;
        }

        var nearest = unlockedCharacters.Keys.Where(id => id >= 0 && id < skinCount).DefaultIfEmpty(0).MinBy(id => Math.Abs((long)id - selectedSkinId));
        unlockedCharacters.TryAdd(nearest, new CharacterData());
        selectedSkinId = Reported(nameof(selectedSkinId), selectedSkinId, nearest);
    }

    /// <exception cref="IOException">The old file is still as it was.</exception>
    public static void SaveDatas(SavedDatas datas)
    {
        RegisterFormatters();
        Files.Write(path, MemoryPackSerializer.Serialize(datas));
    }

    public static void LoadCloudDatas(Action<SavedDatas?> onLoaded) => onLoaded(null);

    public static void SaveCloudDatas(SavedDatas datas)
    {
    }

    /// <summary>
    /// Takes each number that the game cannot use as the nearest one that it can, so that one bad field costs no progress. A field
    /// is named in the log once, however many heroes have it wrong.
    /// </summary>
    private void KeepUsable()
    {
        HashSet<string> told = [];
        (level, coins, diamonds) = (Within(nameof(level), level, 0), Within(nameof(coins), coins, 0), Within(nameof(diamonds), diamonds, 0));
        for (var type = 0; type < powerUps.Count; type++)
        {
            powerUps[type] = Within($"{nameof(powerUps)}[{(PowerUp.Type)type}]", powerUps[type], 0);
        }

        foreach (var character in unlockedCharacters.Values)
        {
            character.powerLevel = Within($"{nameof(unlockedCharacters)}.{nameof(character.powerLevel)}", character.powerLevel, 1, UpgradeCharacterCard.MaxLevel);
            character.lifeLevel = Within($"{nameof(unlockedCharacters)}.{nameof(character.lifeLevel)}", character.lifeLevel, 1, UpgradeCharacterCard.MaxLevel);
            character.sideArrowsLevel =
                Within($"{nameof(unlockedCharacters)}.{nameof(character.sideArrowsLevel)}", character.sideArrowsLevel, 0, UpgradeCharacterCard.MaxLevel);
        }

        int Within(string field, int stored, int min, int max = int.MaxValue) =>
            Math.Clamp(stored, min, max) is var used && used != stored && told.Add(field) ? Reported(field, stored, used) : used;
    }

    private static int Reported(string field, int stored, int used)
    {
        Log.Warning($"The save file's \"{field}\" holds {stored}, which the game cannot use, and is read as {used}.");
        return used;
    }

    // The serialiser looks up the formatter of a record that no code has touched yet by reflection, which native code has not kept.
    private static void RegisterFormatters() => MemoryPackFormatterProvider.Register<CharacterData>();

    // It may be all that is left of someone's progress, so no save and no later damaged file may overwrite it.
    private static void MoveAside()
    {
        try
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable{number}").First(name => !Files.Exists(name));
            Files.Move(path, aside);
            Log.Warning($"The unreadable save file was kept as {aside}.");
            World.Current.Saving.Report(new KeptAside("The stage mode's progress", Files.PathOf(aside)));
        }
        catch (IOException exception)
        {
            Log.Error($"The unreadable save file could not be moved aside: {exception.Message}");
        }
    }
}
