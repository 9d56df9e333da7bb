/*
 * Keeps data options in memory and stores each as Base64 text of its JSON, under the option's
 * name, through PlayerPrefsMgr. AddOption registers an option and loads it at once. Update counts
 * time for the dirty ones and writes those whose interval has passed. A write only raises a flag,
 * which Update turns into a single flush after its loop, so data written by SaveDataNow outside
 * Update waits for the next Update to be flushed.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace BrindleDash.Game.Framework;

/// <summary>Saves the data options that are due, and flushes the preference store at most once a frame.</summary>
public sealed class SDataManager
{
    public const string SaveKey = "__Option_";
    public const string PlaceSaveKey = "__PlaceOption_";

    /// <summary>
    /// A tick is 100 ns, so a save of 50 ms takes 500,000 ticks and is logged as 0.5.
    /// </summary>
    private const float TicksPerLoggedUnit = 1_000_000;

    private readonly List<ISDataOption> _options = [];
    private bool _needFlushData;

    public static SDataManager instance => World.Current.State<SDataManager>();

    public bool isInit { get; private set; }

    public void CheckInit() => isInit = true;

    /// <summary>Registers an option under a preference key, and loads it. A key that is taken answers the option that it has.</summary>
    /// <param name="type">How the data is stored, from a source-generated context that includes fields.</param>
    public static SDataOption<T> AddOption<T>(string name, JsonTypeInfo<T> type) where T : class, new()
    {
        if (instance._options.Find(option => option.name == name) is { } known)
        {
            // Throws InvalidCastException when the name was registered with a different T.
            return (SDataOption<T>)known;
        }

        var added = new SDataOption<T>(name, type);
        instance._options.Add(added);
        LoadData(added);
        return added;
    }

    public static SDataOption<T>? GetOption<T>() where T : class, new() => instance._options.OfType<SDataOption<T>>().FirstOrDefault();

    public static void NeedFlushData() => instance._needFlushData = true;

    public static void Update()
    {
        var manager = instance;
        foreach (var option in manager._options)
        {
            // Time is added only while the option is dirty: from 0, with a saveInterval of 2 and
            // frames of 0.5, the save comes in the fourth dirty frame.
            if (option.isDirty && (option.savePassTime += World.Current.Time.UnscaledDelta) >= option.saveInterval)
            {
                SaveTimed(option);
            }
        }

        if (manager._needFlushData)
        {
            manager._needFlushData = false;
            PlayerPrefsMgr.Save();
        }
    }

    public static void SaveData(ISDataOption option)
    {
        PlayerPrefsMgr.SetString(option.name, Base64Text.Encode(JsonSerializer.Serialize(option.storeObject, option.dataType)));
        NeedFlushData();
    }

    /// <summary>
    /// Replaces what is in memory, unsaved changes included, and leaves isDirty as it was. Empty or
    /// unreadable text and a JSON null all lead to new data.
    /// </summary>
    public static void LoadData(ISDataOption option) => option.storeObject = ReadStored(option) ?? option.NewData();

    public static void LoadAllData() => instance._options.ForEach(LoadData);

    public static void SaveDataNow(ISDataOption option)
    {
        // A clean option is skipped here, whereas SaveData writes whatever the flag says.
        if (option.isDirty)
        {
            (option.isDirty, option.savePassTime) = (false, 0);
            SaveData(option);
        }
    }

    public static void SaveAllDataNow() => instance._options.ForEach(SaveDataNow);

    /// <summary>Makes every changed option due in the next frame.</summary>
    public static void SaveAllDataOnFrame() =>
        instance._options.FindAll(option => option.isDirty).ForEach(option => option.SetDirty(saveOnUpdate: true));

    private static void SaveTimed(ISDataOption option)
    {
        var clock = World.Current.Platform.Clock;
        var start = clock.UtcNow;
        SaveDataNow(option);
        Util.Trace(Util.ToLogMessage("save", option.name, (clock.UtcNow - start).Ticks / TicksPerLoggedUnit));
    }

    /// <summary>
    /// Null tells LoadData to create new data. Exceptions other than the two kinds caught here
    /// reach the caller.
    /// </summary>
    private static object? ReadStored(ISDataOption option)
    {
        try
        {
            var stored = PlayerPrefsMgr.GetString(option.name);
            return stored.Length == 0 ? null : JsonSerializer.Deserialize(Base64Text.Decode(stored), option.dataType);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            Log.Warning($"The stored \"{option.name}\" cannot be read and starts afresh: {error.Message}");
            return null;
        }
    }
}
