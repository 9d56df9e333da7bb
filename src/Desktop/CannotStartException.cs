namespace BrindleDash.Desktop;

/// <summary>Something that the player can put right stands in the way. The message is one plain sentence for them.</summary>
public sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
