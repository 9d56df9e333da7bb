namespace BrindleDash.Engine;

/// <summary>The key-value store. Reads see a write at once; a flush stores everything written so far when the frame ends.</summary>
public sealed class Preferences(IPreferenceStore store)
{
    private const double RetrySeconds = 2;

    private readonly Dictionary<string, object> _values = new(store.Load());
    private readonly Dictionary<string, object?> _changes = [];
    private bool _isFlushWanted;
    private double _retryAt;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => _changes[key] = _values[key] = value;

    public void SetFloat(string key, float value) => _changes[key] = _values[key] = value;

    public void SetString(string key, string value) => _changes[key] = _values[key] = value;

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            _changes[key] = null;
        }
    }

    public void DeleteAll() => _values.Keys.ToList().ForEach(Delete);

    public void Flush() => _isFlushWanted = true;

    internal void Commit(double now)
    {
        if (_isFlushWanted && now >= _retryAt && !CommitNow())
        {
            _retryAt = now + RetrySeconds;
        }
    }

    internal bool CommitNow()
    {
        try
        {
            if (_changes.Count > 0)
            {
                store.Commit(_changes);
            }
        }
        catch (IOException exception)
        {
            Log.Error($"The progress could not be saved, and will be tried again: {exception.Message}");
            return false;
        }

        _changes.Clear();
        _isFlushWanted = false;
        return true;
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;
}
