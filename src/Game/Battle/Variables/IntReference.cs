/*
 * Makes Reference usable for whole numbers, with a constant of 0 unless given.
 */
namespace BrindleDash.Game.Battle;

public sealed class IntReference(int value = default) : Reference<int>(value);
