/*
 * Passes gem drops to its responses, registered only while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class GemDropEventListener : GameEventListener<GemDropData, GemDropEvent, VexelGemDropEvent>;
