namespace BrindleDash.Engine;

/// <summary>Where a partly filled image starts from.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}
