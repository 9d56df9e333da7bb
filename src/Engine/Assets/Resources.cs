namespace BrindleDash.Engine;

/// <summary>Templates, texts and data assets that code asks for by path. Each is made on first use and then kept.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> _entries = [];

    public IEnumerable<string> Paths => _entries.Keys;

    public void Register(string path, Func<object> make) => _entries[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    /// <summary>Takes a finished data asset into the world and runs its load hook.</summary>
    public T Adopt<T>(T asset) where T : DataAsset
    {
        asset.NotifyLoaded();
        return asset;
    }

    /// <summary>Null when the path is unknown or holds something of another kind.</summary>
    public T? Find<T>(string path) where T : class => _entries.GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of a kind at a path or in the folder of that name.</summary>
    public List<T> FindAll<T>(string path) where T : class =>
    [
        .. _entries
            .Where(entry => path.Length == 0 || entry.Key == path || entry.Key.StartsWith(path.TrimEnd('/') + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];

    /// <summary>Answers in the next frame.</summary>
    public ResourceLoad<T> FindAsync<T>(string path) where T : class
    {
        var load = new ResourceLoad<T>();
        World.Current.Post(() => load.Finish(() => Find<T>(path)));
        return load;
    }
}
