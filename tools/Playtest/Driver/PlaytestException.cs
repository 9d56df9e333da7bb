namespace BrindleDash.Playtest;

/// <summary>The game did not do what a player would expect.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
