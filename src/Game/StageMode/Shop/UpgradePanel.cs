/*
 * An empty subclass: all its behaviour is inherited from StorePanel.
 */
namespace BrindleDash.Game.StageMode;

public sealed class UpgradePanel : StorePanel;
