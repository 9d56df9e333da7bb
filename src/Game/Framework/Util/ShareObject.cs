namespace BrindleDash.Game.Framework;

/// <summary>Objects under text keys, which one part of the game leaves for another. They last as long as the world.</summary>
public sealed class ShareObject
{
    private readonly Dictionary<string, object?> _objects = [];

    public static Dictionary<string, object?> objs => World.Current.State<ShareObject>()._objects;

    /// <summary>Replaces what the key held.</summary>
    public static void Add(string key, object? value) => objs[key] = value;

    public static object? Get(string key) => objs.GetValueOrDefault(key);

    public static bool ContainsKey(string key) => objs.ContainsKey(key);

    public static bool Has(string key) => ContainsKey(key);

    public static void Remove(string key) => objs.Remove(key);

    public static void Clear() => objs.Clear();
}
