/*
 * Makes Reference usable for fractions, with a constant of 0 unless given.
 */
namespace BrindleDash.Game.Battle;

public sealed class FloatReference(float value = default) : Reference<float>(value);
