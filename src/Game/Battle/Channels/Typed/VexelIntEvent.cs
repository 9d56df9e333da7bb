/*
 * Keeps the int operations that an IntEventListener runs in list order.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelIntEvent : EventResponse<int>;
