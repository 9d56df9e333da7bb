namespace BrindleDash.Bake.Audio;

/// <summary>The unpitched sources. The same seed gives the same noise in every bake.</summary>
internal sealed class Noise(int seed)
{
    private readonly Random random = new(seed);

    public double Between(double low, double high) => low + (high - low) * random.NextDouble();

    /// <summary>Air: breath, wind or the swish of a blade.</summary>
    public Signal Band(double seconds, Curve hertz, double sharpness) =>
        White(seconds).BandPassed(hertz, sharpness).LowPassed(time => Math.Min(16_000, 3 * hertz(time))).Normalised();

    /// <summary>Everything below a moving edge: blasts, thunder and fire.</summary>
    public Signal Roar(double seconds, Curve hertz) => White(seconds).LowPassed(hertz).LowPassed(hertz, 0.9).Normalised();

    /// <summary>The first instant of a blow.</summary>
    public Signal Tick(double hertz, double seconds = 0.015) => Band(seconds, Curves.Steady(hertz), 1).Struck(0.0004);

    /// <summary>Strews <paramref name="count"/> grains over <paramref name="seconds"/>, ever sparser and softer, as debris falls.</summary>
    public Signal Scatter(int count, double seconds, Func<Signal> grain) => Signal.Sum(Enumerable.Range(0, count).Select(index =>
    {
        var progress = (index + Between(0, 0.9)) / count;
        return (grain() * Between(0.5, 1) * (1 - 0.85 * progress)).After(seconds * Math.Pow(progress, 1.5));
    })).Normalised();

    /// <summary>Sparks and embers.</summary>
    public Signal Crackle(int count, double seconds) => Scatter(count, seconds, () => Tick(Between(1800, 6000), Between(0.004, 0.014)));

    private Signal White(double seconds) => Signal.Generate(seconds, _ => Between(-1, 1));
}
