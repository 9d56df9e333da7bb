namespace BrindleDash.Engine;

/// <summary>Which values of its target a tween writes, so that a later tween can take them over.</summary>
[Flags]
public enum TweenChannel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Rotation = 4,
    ScaleX = 8,
    ScaleY = 16,
    Scale = ScaleX | ScaleY,
    Alpha = 32,
    Color = Alpha | 64,

    /// <summary>The one number that a component is about: a volume, a fill, a slider's value.</summary>
    Amount = 128,
}
