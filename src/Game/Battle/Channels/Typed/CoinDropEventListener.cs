/*
 * Passes coin drops to its responses, registered only while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class CoinDropEventListener : GameEventListener<CoinDropData, CoinDropEvent, VexelCoinDropEvent>;
