namespace BrindleDash.Game.Battle;

/// <summary>A value that holds between two numbers, both included.</summary>
public abstract class RangeNum<T>(float min, float max, T value)
{
    public readonly float min = min;
    public readonly float max = max;
    public readonly T value = value;

    /// <summary>How the range reads in a designer's list.</summary>
    public string name => $"{(min == max ? $"{min}" : $"{min} - {max}"),-10} > {value?.ToString() ?? "EMPTY"}";
}
