/*
 * Keeps the operations that a PowerupEventListener runs in list order.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelPowerupEvent : EventResponse<PowerUpData>;
