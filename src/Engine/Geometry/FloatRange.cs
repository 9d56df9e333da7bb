namespace BrindleDash.Engine;

/// <summary>Both ends of a random value. A single number or a pair converts to it.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);
}
