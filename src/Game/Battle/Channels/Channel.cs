namespace BrindleDash.Game.Battle;

/// <summary>The list of scene listeners that every kind of channel keeps.</summary>
public abstract class Channel<TListener> : DataAsset
    where TListener : class
{
    public bool debugLog;

    private readonly List<TListener> eventListeners = [];

    public int ListenerCount => eventListeners.Count;

    public void RegisterListener(TListener listener)
    {
        if (!eventListeners.Contains(listener))
        {
            eventListeners.Add(listener);
        }
    }

    public void UnregisterListener(TListener listener) => eventListeners.Remove(listener);

    /// <summary>Walking backwards lets a listener take itself off the list while it answers.</summary>
    protected Walk NewestFirst() => new(eventListeners);

    /// <summary>A walk of its own kind rather than an iterator, since channels are raised in nearly every frame.</summary>
    protected readonly struct Walk(List<TListener> listeners)
    {
        public Step GetEnumerator() => new(listeners);
    }

    protected struct Step(List<TListener> listeners)
    {
        private int _index = int.MaxValue;

        public readonly TListener Current => listeners[_index];

        public bool MoveNext()
        {
            _index = Math.Min(_index, listeners.Count) - 1;
            return _index >= 0;
        }
    }
}
