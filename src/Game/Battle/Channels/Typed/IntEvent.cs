/*
 * Carries an int, whose meaning depends on the channel raised.
 */
namespace BrindleDash.Game.Battle;

public sealed class IntEvent : GameEvent<int>;
