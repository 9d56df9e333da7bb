namespace BrindleDash.Game.Framework;

/// <summary>
/// Callbacks that are called in the order they were added, like a multicast delegate's, but kept in a list, so that adding one makes no new
/// object once the list has room, and a recycled copy can drop those of its last life and keep those that its template added. A callback that
/// is added while the others are being called waits for the next call; one that is taken away meanwhile is not called, and the others are.
/// </summary>
public sealed class Handlers<T>
{
    private readonly List<Action<T>?> _handlers = [];
    private int _calls;
    private bool _hasGaps;

    public int Count => _hasGaps ? _handlers.Count(handler => handler is not null) : _handlers.Count;

    public void operator +=(Action<T> handler) => _handlers.Add(handler);

    /// <summary>Takes away the last one added that is equal to <paramref name="handler"/>, as a delegate's removal does.</summary>
    public void operator -=(Action<T> handler)
    {
        var index = _handlers.LastIndexOf(handler);
        if (index < 0)
        {
            return;
        }

        // During a call the places of those still to be called must stay as they are.
        if (_calls > 0)
        {
            (_handlers[index], _hasGaps) = (null, true);
        }
        else
        {
            _handlers.RemoveAt(index);
        }
    }

    public void Invoke(T argument)
    {
        _calls++;
        try
        {
            for (int index = 0, count = _handlers.Count; index < count; index++)
            {
                _handlers[index]?.Invoke(argument);
            }
        }
        finally
        {
            if (--_calls == 0 && _hasGaps)
            {
                _handlers.RemoveAll(handler => handler is null);
                _hasGaps = false;
            }
        }
    }

    /// <summary>Makes room for so many more, so that adding them makes no new object. The room stays when callbacks are dropped.</summary>
    public void MakeRoom(int more) => _handlers.EnsureCapacity(_handlers.Count + more);

    /// <summary>Drops all but the first so many, those that were added first.</summary>
    public void KeepFirst(int count) => _handlers.RemoveRange(count, _handlers.Count - count);
}
