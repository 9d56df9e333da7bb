/*
 * Tells a placement's listeners which position had which ad event.
 */
namespace BrindleDash.Game.SdkBridge;

public delegate void AdAction(int positionId, AdType type);
