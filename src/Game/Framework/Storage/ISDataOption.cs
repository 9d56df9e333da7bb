namespace BrindleDash.Game.Framework;

/// <summary>A data object that <see cref="SDataManager"/> saves some time after it has changed.</summary>
public abstract class ISDataOption(string name, Type dataType)
{
    public bool isDirty;

    /// <summary>Real seconds between a change and its save.</summary>
    public float saveInterval = 10;

    public float savePassTime;

    /// <summary>The preference key.</summary>
    public string name { get; } = name;

    public Type dataType { get; } = dataType;

    public abstract object? storeObject { get; set; }

    /// <param name="saveOnUpdate">Save in the next frame, without waiting.</param>
    public void SetDirty(bool saveOnUpdate = false)
    {
        isDirty = true;
        savePassTime = saveOnUpdate ? saveInterval : savePassTime;
    }

    public void SaveNow() => SDataManager.SaveDataNow(this);
}
