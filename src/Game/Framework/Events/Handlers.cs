namespace BrindleDash.Game.Framework;

/// <summary>
/// Callbacks that are called in the order they were added, like a multicast delegate's, but kept in a list, so that adding one makes no new
/// object once the list has room, and a recycled copy can drop those of its last life and keep those that its template added. A callback that
/// is added while the others are being called waits for the next call; one that is taken away meanwhile may cost a later one its call.
/// </summary>
public sealed class Handlers<T>
{
    private readonly List<Action<T>> _handlers = [];

    public int Count => _handlers.Count;

    public void operator +=(Action<T> handler) => _handlers.Add(handler);

    public void operator -=(Action<T> handler) => _handlers.Remove(handler);

    public void Invoke(T argument)
    {
        for (int index = 0, count = _handlers.Count; index < count && index < _handlers.Count; index++)
        {
            _handlers[index](argument);
        }
    }

    /// <summary>Drops all but the first so many, those that were added first.</summary>
    public void KeepFirst(int count) => _handlers.RemoveRange(count, _handlers.Count - count);
}
