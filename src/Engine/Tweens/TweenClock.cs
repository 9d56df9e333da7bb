namespace BrindleDash.Engine;

public enum TweenClock
{
    Scaled,
    Unscaled,

    /// <summary>Moves only by <see cref="Tween.Advance"/>.</summary>
    Manual,
}
