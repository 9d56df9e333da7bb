/*
 * Makes pitched sounds as new signals in two ways. Sine and Saw hand a wave shape to Oscillate,
 * which tracks the phase from sample to sample so that the pitch may glide. Ring takes one fixed
 * pitch, adds up decaying partials, then fades and normalises the sum.
 */
namespace BrindleDash.Bake.Audio;

/// <summary>The pitched sources.</summary>
internal static class Tone
{
    private const double HighestPartial = 15_000;
    /// <summary>
    /// About the natural logarithm of 1000: exp(-6.9) is near 0.001, so a partial is 60 dB down
    /// once its Life, in seconds, has passed.
    /// </summary>
    private const double SixtyDecibels = 6.9;

    public static Signal Sine(double seconds, Curve hertz) => Oscillate(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded over two samples; a hard edge would fold back as tuneless whistles.</summary>
    public static Signal Saw(double seconds, Curve hertz) => Oscillate(seconds, hertz, (phase, step) =>
    {
        // At the jump the two corrections pull both sides to 0. With a step of 0.01, phase 0.005
        // gives -0.74 where a bare sawtooth gives -0.99.
        var afterEdge = Math.Max(0, 1 - phase / step);
        var beforeEdge = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    });

    /// <summary>Something struck or plucked: each partial rings at a multiple of <paramref name="hertz"/> and dies in its own time.</summary>
    public static Signal Ring(double seconds, double hertz, params IEnumerable<(double Ratio, double Level, double Life)> partials)
    {
        var samples = new float[Signal.SamplesIn(seconds)];
        foreach (var (ratio, level, life) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var angle = Math.Tau * hertz * ratio / Signal.Rate;
            var decay = Math.Exp(-SixtyDecibels / (life * Signal.Rate));
            var feedback = 2 * decay * Math.Cos(angle);
            // Each sample follows from the two before it, which spares a sine per sample. These
            // two starting values set the level of the wave.
            var (current, next) = (0.0, level * Math.Sin(angle));
            // After 1.5 lives a partial is 90 dB down, so the rest is left out.
            var audible = Math.Min(samples.Length, Signal.SamplesIn(1.5 * life));
            for (var i = 0; i < audible; i++)
            {
                samples[i] += (float)current;
                (current, next) = (next, feedback * next - decay * decay * current);
            }
        }

        return new Signal(samples).Faded(0.0008, seconds / 4).Normalised();
    }

    private static Signal Oscillate(double seconds, Curve hertz, Func<double, double, double> wave)
    {
        var phase = 0.0;
        return Signal.Generate(seconds, time =>
        {
            var step = hertz(time) / Signal.Rate;
            var sample = wave(phase, step);
            // Adding up steps keeps the wave unbroken while the pitch moves. The wrap keeps the
            // remainder: 0.995 plus 0.01 goes on from 0.005.
            phase += phase + step >= 1 ? step - 1 : step;
            return sample;
        });
    }
}
