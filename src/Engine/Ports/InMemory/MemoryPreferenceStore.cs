namespace BrindleDash.Engine;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    // The store's own boxes of numbers, written into again at every commit of the same key.
    private readonly Dictionary<string, object> _boxes = [];

    public Dictionary<string, object> Values { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Commit(Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value switch
                {
                    int whole => Preferences.BoxOf(_boxes, key, whole),
                    float fraction => Preferences.BoxOf(_boxes, key, fraction),
                    _ => value,
                };
            }
        }
    }
}
