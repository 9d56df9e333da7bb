/*
 * Carries the data of an upgrade to listeners, then callbacks.
 */
namespace BrindleDash.Game.Battle;

public sealed class UpgradeEvent : GameEvent<UpgradeData>;
