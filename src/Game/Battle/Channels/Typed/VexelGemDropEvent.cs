/*
 * Keeps the operations that a GemDropEventListener runs for each drop.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelGemDropEvent : EventResponse<GemDropData>;
