/*
 * Keeps the operations that a CoinDropEventListener runs for each drop.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelCoinDropEvent : EventResponse<CoinDropData>;
