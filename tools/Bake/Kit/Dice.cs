namespace BrindleDash.Bake.Kit;

/// <summary>Seeded chance for scattering details. The same seed always gives the same picture.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public double Range(double from, double to) => from + _random.NextDouble() * (to - from);

    /// <summary>A whole number from 0 to one less than <paramref name="count"/>.</summary>
    public int Index(int count) => _random.Next(count);

    public bool Chance(double share) => _random.NextDouble() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Index(choices.Count)];
}
