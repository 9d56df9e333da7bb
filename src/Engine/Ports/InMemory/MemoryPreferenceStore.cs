namespace BrindleDash.Engine;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }
    }
}
