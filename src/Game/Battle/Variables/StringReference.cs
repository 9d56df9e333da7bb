/*
 * Makes Reference usable for texts, typed in or taken from a variable.
 */
namespace BrindleDash.Game.Battle;

public sealed class StringReference(string value = "") : Reference<string>(value);
