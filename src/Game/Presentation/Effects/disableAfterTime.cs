namespace BrindleDash.Game.Presentation;

/// <summary>A marker that templates may carry. It does nothing; see <see cref="DeactivateAfterTime"/>.</summary>
public sealed class disableAfterTime : Component;
