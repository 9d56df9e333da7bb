namespace BrindleDash.Bake;

/// <summary>A mistake in a drawing or a declaration, worded for whoever made it.</summary>
internal sealed class BakeException(string message, Exception? cause = null) : Exception(message, cause);
