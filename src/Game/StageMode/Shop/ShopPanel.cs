/*
 * Adds nothing to StorePanel but a concrete type of its own.
 */
namespace BrindleDash.Game.StageMode;

public sealed class ShopPanel : StorePanel;
