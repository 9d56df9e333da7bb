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

/// <typeparam name="GE">The kind of channel.</typeparam>
/// <typeparam name="UE">The kind of response.</typeparam>
public class GameEventListener<T, GE, UE> : Component, IGameEventListener<T>
    where GE : GameEvent<T>
    where UE : EventResponse<T>
{
    public required GE Event;
    public required UE Response;

    public virtual void OnEventRaised(T item) => Response.Invoke(item);

    protected override void OnEnabled() => Event.RegisterListener(this);

    protected override void OnDisabled() => Event.UnregisterListener(this);
}
