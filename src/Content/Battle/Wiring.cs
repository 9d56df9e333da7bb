/*
 * Turns a channel and a callback into a listener component on one node. The overloads differ only
 * in the listener type that they add, and the compiler picks one by the declared type of the
 * channel.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Hangs listeners on a node, which must stay active for them to hear.</summary>
public sealed class Wiring(Node node)
{
    /// <summary>
    /// Each call adds another component and returns no handle to it, so nothing here replaces or
    /// removes an earlier listener.
    /// </summary>
    public void On(GameEvent channel, Action response) => node.Add(new GameEventListener { Event = channel, Response = response });

    /// <summary>
    /// The typed listeners take a list of responses, so the callback is wrapped as a list of one.
    /// </summary>
    public void On<T>(GameEvent<T> channel, Action<T> response) =>
        node.Add(new GameEventListener<T, GameEvent<T>, EventResponse<T>> { Event = channel, Response = [response] });

    public void On(IntEvent channel, Action<int> response) => node.Add(new IntEventListener { Event = channel, Response = [response] });

    public void On(BoolEvent channel, Action<bool> response) => node.Add(new BoolEventListener { Event = channel, Response = [response] });

    public void On(CoinDropEvent channel, Action<CoinDropData> response) =>
        node.Add(new CoinDropEventListener { Event = channel, Response = [response] });

    public void On(GemDropEvent channel, Action<GemDropData> response) => node.Add(new GemDropEventListener { Event = channel, Response = [response] });

    public void On(PowerupEvent channel, Action<PowerUpData> response) => node.Add(new PowerupEventListener { Event = channel, Response = [response] });
}
