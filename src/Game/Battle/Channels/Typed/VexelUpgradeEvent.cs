/*
 * Keeps the operations that an UpgradeEventListener runs in list order.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelUpgradeEvent : EventResponse<UpgradeData>;
