namespace BrindleDash.Game.Framework;

public static class Pool
{
    /// <summary>An object that wipes itself when it is given back to a <see cref="Pool{T}"/>.</summary>
    public interface Poolable
    {
        void Reset();
    }
}

/// <summary>A pool of plain objects that keeps at most <see cref="max"/> spares.</summary>
public abstract class Pool<T>(int max = int.MaxValue) where T : class
{
    private readonly Stack<T> freeObjects = new();

    public int max { get; } = max;

    /// <summary>The most spares held at once.</summary>
    public int peak { get; private set; }

    public T Obtain() => freeObjects.TryPop(out var spare) ? spare : NewObject();

    public void Free(T? item)
    {
        _ = item ?? throw new ArgumentException("object cannot be null.");
        if (freeObjects.Count < max)
        {
            freeObjects.Push(item);
            peak = Math.Max(peak, freeObjects.Count);
        }

        Reset(item);
    }

    public void FreeAll(IEnumerable<T?>? items)
    {
        foreach (var item in items?.OfType<T>() ?? throw new ArgumentException("objects cannot be null."))
        {
            Free(item);
        }
    }

    public void Reset(T item) => (item as Pool.Poolable)?.Reset();

    public void Clear() => freeObjects.Clear();

    public int GetFree() => freeObjects.Count;

    protected abstract T NewObject();
}
