/*
 * Keeps the bool operations that a BoolEventListener runs in list order.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelBoolEvent : EventResponse<bool>;
