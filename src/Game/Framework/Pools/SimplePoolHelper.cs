/*
 * Hands out SimplePool objects that are kept in the state of the current world, grouped by element
 * type. Pop and Push go through GetPool, which makes a named pool on first request, while HasPool
 * only looks. The pools start without a blueprint or a create function, so until a caller sets
 * one, Pop gives null when no spare is left.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Pools that distant pieces of code share by type and name. Without a name, each type has a default pool.</summary>
public static class SimplePoolHelper
{
    public static SimplePool<T> GetPool<T>(string? poolName = null) where T : class
    {
        var pools = World.Current.State<PoolsOfType<T>>();
        return poolName is null
            ? pools.defaultPool
            : pools.namedPools.GetValueOrDefault(poolName) ?? (pools.namedPools[poolName] = new SimplePool<T>());
    }

    /// <summary>
    /// The default pool does not count: a null name answers false.
    /// </summary>
    public static bool HasPool<T>(string? poolName) where T : class =>
        poolName is not null && World.Current.State<PoolsOfType<T>>().namedPools.ContainsKey(poolName);

    public static T? Pop<T>(string? poolName = null) where T : class => GetPool<T>(poolName).Pop();

    public static void Push<T>(T? item, string? poolName = null) where T : class => GetPool<T>(poolName).Push(item);

    public static void Pool<T>(T? item, string? poolName = null) where T : class => Push(item, poolName);

    private sealed class PoolsOfType<T> where T : class
    {
        public readonly SimplePool<T> defaultPool = new();
        public readonly Dictionary<string, SimplePool<T>> namedPools = [];
    }
}
