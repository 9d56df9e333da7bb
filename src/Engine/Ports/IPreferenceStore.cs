namespace BrindleDash.Engine;

/// <summary>Lasting storage for <see cref="Preferences"/>. A value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Stores all the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
