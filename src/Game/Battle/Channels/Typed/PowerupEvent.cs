/*
 * Carries the data of a power-up to listeners, then callbacks.
 */
namespace BrindleDash.Game.Battle;

public sealed class PowerupEvent : GameEvent<PowerUpData>;
