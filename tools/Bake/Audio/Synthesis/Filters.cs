/*
 * Extension methods that run a Signal through a second-order filter and return the result, so that
 * calls can be chained. Fixed filters go by way of Through, and swept ones by way of Swept, which
 * retunes the filter as the sound plays. NWaves takes a frequency as a share of the sample rate,
 * so hertz are divided by Signal.Rate. A filter remembers earlier samples, so each call makes its
 * own.
 */
using NWaves.Filters.BiQuad;

namespace BrindleDash.Bake.Audio;

/// <summary>Filters in hertz, fixed or swept along a curve.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1 over the square root of 2, the sharpness that leaves no bump at the cut-off.
    /// </summary>
    private const double Flat = 0.707;
    private const double Rumble = 35;
    private const int SamplesPerRetuning = 16;

    public static Signal LowPassed(this Signal signal, double hertz) => signal.Through(new LowPassFilter(hertz / Signal.Rate, Flat));

    public static Signal HighPassed(this Signal signal, double hertz) => signal.Through(new HighPassFilter(hertz / Signal.Rate, Flat));

    /// <summary>Takes out what no speaker plays but the mixer must still find room for.</summary>
    public static Signal WithoutRumble(this Signal signal) => signal.HighPassed(Rumble).Damped(signal.Seconds, release: 0.005);

    /// <summary>Lifts a band, as the body of an instrument or the shape of a mouth does.</summary>
    public static Signal Resonating(this Signal signal, double hertz, double sharpness, double decibels) =>
        signal.Through(new PeakFilter(hertz / Signal.Rate, sharpness, decibels));

    /// <summary>
    /// Lifts everything above the frequency, where Resonating lifts a band around it.
    /// </summary>
    public static Signal Brightened(this Signal signal, double hertz, double decibels) =>
        signal.Through(new HighShelfFilter(hertz / Signal.Rate, 1, decibels));

    public static Signal LowPassed(this Signal signal, Curve hertz, double sharpness = Flat)
    {
        var filter = new LowPassFilter(hertz(0) / Signal.Rate, sharpness);
        return signal.Swept(filter, time => filter.Change(hertz(time) / Signal.Rate, sharpness));
    }

    public static Signal BandPassed(this Signal signal, Curve hertz, double sharpness)
    {
        var filter = new BandPassFilter(hertz(0) / Signal.Rate, sharpness);
        return signal.Swept(filter, time => filter.Change(hertz(time) / Signal.Rate, sharpness));
    }

    private static Signal Through(this Signal signal, BiQuadFilter filter) => signal.Map(filter.Process);

    /// <summary>
    /// The retune action must change the very filter passed in, since a new one would lose its
    /// memory of earlier samples.
    /// </summary>
    private static Signal Swept(this Signal signal, BiQuadFilter filter, Action<double> retune)
    {
        var i = 0;
        return Signal.Generate(signal.Seconds, time =>
        {
            // Retunes at samples 0, 16, 32 and so on, which spares working out new coefficients
            // for each sample.
            if (i % SamplesPerRetuning == 0)
            {
                retune(time);
            }

            // The counter picks the sample, so this relies on Generate calling once per sample, in
            // order.
            return filter.Process(signal.Samples[i++]);
        });
    }
}
