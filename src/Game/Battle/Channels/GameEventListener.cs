namespace BrindleDash.Game.Battle;

/// <summary>Answers one channel for as long as it is enabled.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent Event;
    public required Action Response;

    public void OnEventRaised() => Response();

    protected override void OnEnabled() => Event.RegisterListener(this);

    protected override void OnDisabled() => Event.UnregisterListener(this);
}

public class GameEventListener<T> : Component, IGameEventListener<T>
{
    public required GameEvent<T> Event;
    public required Action<T> Response;

    public virtual void OnEventRaised(T item) => Response(item);

    protected override void OnEnabled() => Event.RegisterListener(this);

    protected override void OnDisabled() => Event.UnregisterListener(this);
}
