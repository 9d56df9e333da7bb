namespace BrindleDash.Engine;

public sealed class MemoryPreferenceStore : IPreferenceStore
{
    // The store's own boxes of numbers and strings of texts, written into again at every commit of the same key.
    private readonly Dictionary<string, object> _boxes = [];
    private readonly Dictionary<string, string> _texts = [];

    public Dictionary<string, object> Values { get; } = [];

    /// <summary>A string that the store writes into is handed out as a copy, so that what was read stays as it was read.</summary>
    public IReadOnlyDictionary<string, object> Load() =>
        _texts.Count == 0 ? Values : Values.ToDictionary(pair => pair.Key, pair => pair.Value is string text ? new string(text) : pair.Value);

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
                    string text => Preferences.TextOf(_texts, key, text),
                    _ => value,
                };
            }
        }
    }
}
