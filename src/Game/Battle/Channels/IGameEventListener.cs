/*
 * Lets a channel call its listeners without knowing their response type.
 */
namespace BrindleDash.Game.Battle;

public interface IGameEventListener<in T>
{
    void OnEventRaised(T item);
}

public interface IGameEventListener<in T1, in T2>
{
    void OnEventRaised(T1 first, T2 second);
}
