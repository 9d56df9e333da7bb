/*
 * Carries a bool to its listeners first, then to its callbacks.
 */
namespace BrindleDash.Game.Battle;

public sealed class BoolEvent : GameEvent<bool>;
