/*
 * Hands each receiver a drop's worth, icon count and position.
 */
namespace BrindleDash.Game.Battle;

public sealed class CoinDropEvent : GameEvent<CoinDropData>;
