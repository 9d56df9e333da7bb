namespace BrindleDash.Engine;

/// <summary>A seeded generator (SplitMix64) whose sequence is the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    public Vector2 InsideUnitCircle => Angle.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A whole number; the second bound is left out. Equal bounds give the first.</summary>
    public int Range(int from, int toExclusive)
    {
        var span = (long)toExclusive - from;
        return span == 0 ? from : (int)(from + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>A number between two bounds, both included.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, Value);

    public float Range(FloatRange range) => Range(range.Min, range.Max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var bits = _state += 0x9e3779b97f4a7c15;
        bits = (bits ^ bits >> 30) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ bits >> 27) * 0x94d049bb133111eb;
        return bits ^ bits >> 31;
    }
}
