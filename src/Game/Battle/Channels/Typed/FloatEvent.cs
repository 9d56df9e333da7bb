/*
 * Carries a float to its listeners first, then to its callbacks.
 */
namespace BrindleDash.Game.Battle;

public sealed class FloatEvent : GameEvent<float>;
