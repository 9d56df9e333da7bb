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
    protected IEnumerable<TListener> NewestFirst()
    {
        for (var index = eventListeners.Count - 1; index >= 0; index = Math.Min(index, eventListeners.Count) - 1)
        {
            yield return eventListeners[index];
        }
    }
}
