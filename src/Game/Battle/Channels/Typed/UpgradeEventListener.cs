/*
 * Passes upgrade data to its responses, registered only while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class UpgradeEventListener : GameEventListener<UpgradeData, UpgradeEvent, VexelUpgradeEvent>;
