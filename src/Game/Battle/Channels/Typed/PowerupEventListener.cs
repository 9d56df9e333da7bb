/*
 * Passes power-up data to its responses, registered only while enabled.
 */
namespace BrindleDash.Game.Battle;

public sealed class PowerupEventListener : GameEventListener<PowerUpData, PowerupEvent, VexelPowerupEvent>;
