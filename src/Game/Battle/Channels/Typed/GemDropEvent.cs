/*
 * Hands receivers a gem drop's worth, icon count and position.
 */
namespace BrindleDash.Game.Battle;

public sealed class GemDropEvent : GameEvent<GemDropData>;
