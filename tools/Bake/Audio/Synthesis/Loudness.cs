namespace BrindleDash.Bake.Audio;

/// <summary>Level as the ear judges it (deaf to rumble, keen on treble), in decibels below full scale.</summary>
internal static class Loudness
{
    // The ear sums sound over about this long, so a shorter sound seems softer than its peak suggests.
    private const double Moment = 0.1;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double OfLoudestMoment(Signal signal)
    {
        var samples = AsHeard(signal);
        var window = Signal.SamplesIn(Moment);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / window);
    }

    public static double OnAverage(Signal signal) => 10 * Math.Log10(AsHeard(signal).Average(sample => (double)sample * sample));

    public static Signal AtLoudness(this Signal signal, double decibels) => signal * Gain(decibels - OfLoudestMoment(signal));

    private static float[] AsHeard(Signal signal) => signal.HighPassed(70).Brightened(1500, 4).Samples;
}
