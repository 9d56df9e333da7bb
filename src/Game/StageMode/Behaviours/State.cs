/*
 * Names a set of optional callbacks that StateGraph runs on entry, update and exit.
 */
namespace BrindleDash.Game.StageMode;

public sealed record State(string name, Action? begin = null, Action? tick = null, Action? end = null);
