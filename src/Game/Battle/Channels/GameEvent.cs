namespace BrindleDash.Game.Battle;

/// <summary>A broadcast channel. Scene listeners answer first, the newest first; then the callbacks, in the order they were added.</summary>
public sealed class GameEvent : Channel<GameEventListener>
{
    public Action? action;

    public void Raise()
    {
        foreach (var listener in NewestFirst())
        {
            listener.OnEventRaised();
        }

        action?.Invoke();
        if (debugLog)
        {
            Log.Info($"{Name} game event raised");
        }
    }

    public void RegisterAction(Action callback) => action += callback;

    public void UnregisterAction(Action callback) => action -= callback;
}

/// <summary>A channel that carries one value, answered in the same order as <see cref="GameEvent"/>.</summary>
public class GameEvent<T> : Channel<IGameEventListener<T>>
{
    public Action<T>? action;

    public void Raise(T item)
    {
        foreach (var listener in NewestFirst())
        {
            listener.OnEventRaised(item);
        }

        action?.Invoke(item);
        if (debugLog)
        {
            Log.Warning($"{Name} game event raised {item}");
        }
    }

    public void RegisterAction(Action<T> callback) => action += callback;

    public void UnregisterAction(Action<T> callback) => action -= callback;
}
