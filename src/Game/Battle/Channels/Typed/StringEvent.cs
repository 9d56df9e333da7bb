/*
 * Carries a string to its listeners first, then to its callbacks.
 */
namespace BrindleDash.Game.Battle;

public sealed class StringEvent : GameEvent<string>;
