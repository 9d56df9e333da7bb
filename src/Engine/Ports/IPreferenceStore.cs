namespace BrindleDash.Engine;

/// <summary>Lasting storage for <see cref="Preferences"/>. A value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// Stores all the changes or none of them; a null value deletes its key. The changes are only read, and are the caller's again once
    /// the call returns: a number's box, and a string that was written from letters, are written into later, so a store must keep the value
    /// and not the object.
    /// </summary>
    /// <exception cref="IOException">Nothing was stored.</exception>
    void Commit(Dictionary<string, object?> changes);
}
