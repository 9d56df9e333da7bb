/*
 * Keeps the string operations that a StringEventListener runs in list order.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelStringEvent : EventResponse<string>;
