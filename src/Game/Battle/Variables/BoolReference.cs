/*
 * Makes Reference usable for flags, with false as the constant unless one is given.
 */
namespace BrindleDash.Game.Battle;

public sealed class BoolReference(bool value = default) : Reference<bool>(value);
