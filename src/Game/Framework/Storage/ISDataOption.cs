using System.Text.Json.Serialization.Metadata;

namespace BrindleDash.Game.Framework;

/// <summary>A data object that <see cref="SDataManager"/> saves some time after it has changed.</summary>
public abstract class ISDataOption(string name, JsonTypeInfo dataType)
{
    public bool isDirty;

    /// <summary>Real seconds between a change and its save.</summary>
    public float saveInterval = 10;

    public float savePassTime;

    /// <summary>The preference key.</summary>
    public string name { get; } = name;

    /// <summary>How the data is stored, from a source-generated context that includes fields.</summary>
    public JsonTypeInfo dataType { get; } = dataType;

    public abstract object? storeObject { get; set; }

    /// <summary>The data of an option that has nothing stored.</summary>
    public abstract object NewData();

    /// <param name="saveOnUpdate">Save in the next frame, without waiting.</param>
    public void SetDirty(bool saveOnUpdate = false)
    {
        isDirty = true;
        savePassTime = saveOnUpdate ? saveInterval : savePassTime;
    }

    public void SaveNow() => SDataManager.SaveDataNow(this);
}
