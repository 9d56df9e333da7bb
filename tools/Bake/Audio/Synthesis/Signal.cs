namespace BrindleDash.Bake.Audio;

/// <summary>A mono sound. Every operation gives a new signal, so a recipe reads as a sum of layers.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 44_100;

    public float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public float Peak => Samples.Max(Math.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="sampleAt"/> once for each sample, in order, so it may keep state.</summary>
    public static Signal Generate(double seconds, Curve sampleAt)
    {
        var samples = new float[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)sampleAt((double)i / Rate);
        }

        return new Signal(samples);
    }

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((sum, layer) => sum + layer);

    public static Signal operator +(Signal first, Signal second)
    {
        var (longer, shorter) = first.Samples.Length >= second.Samples.Length ? (first.Samples, second.Samples) : (second.Samples, first.Samples);
        var sum = (float[])longer.Clone();
        for (var i = 0; i < shorter.Length; i++)
        {
            sum[i] += shorter[i];
        }

        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Map(sample => (float)(sample * gain));

    public Signal Map(Func<float, float> change)
    {
        var changed = new float[Samples.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            changed[i] = change(Samples[i]);
        }

        return new Signal(changed);
    }

    public Signal After(double seconds) => new([.. new float[SamplesIn(seconds)], .. Samples]);

    /// <summary>Scaled to a peak of 1, so that the gains in a recipe can be compared with each other.</summary>
    public Signal Normalised() => this * (1 / Peak);

    /// <summary>Rounds off the peaks. The overtones that this adds let a low thump be heard on a small speaker.</summary>
    public Signal Driven(float drive) => Normalised().Map(sample => MathF.Tanh(sample * drive) / MathF.Tanh(drive));
}
