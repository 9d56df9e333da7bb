namespace BrindleDash.Bake.Audio;

/// <summary>How a sound rises and falls. Each envelope starts and ends on zero, so no layer clicks.</summary>
internal static class Envelopes
{
    private const double StruckDecay = 4.5;

    /// <summary>Rises at once and dies away over the whole length of the signal.</summary>
    public static Signal Struck(this Signal signal, double attack = 0.001)
    {
        var length = signal.Seconds;
        return signal.Shaped(time => Math.Exp(-StruckDecay * time / length)).Faded(attack, length / 3).Normalised();
    }

    public static Signal Faded(this Signal signal, double attack, double release)
    {
        var length = signal.Seconds;
        return signal.Shaped(time => Ease(time / attack) * Ease((length - time) / release));
    }

    /// <summary>Cut short, as by a hand laid on the string.</summary>
    public static Signal Damped(this Signal signal, double seconds, double release)
    {
        var kept = new Signal(signal.Samples[..Math.Min(signal.Samples.Length, Signal.SamplesIn(seconds))]);
        var length = kept.Seconds;
        return kept.Shaped(time => Ease((length - time) / release));
    }

    /// <summary>Flickers <paramref name="rate"/> times a second, like a flame or a growl.</summary>
    public static Signal Fluttering(this Signal signal, double rate, double depth) =>
        signal.Shaped(time => 1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * rate * time)));

    private static Signal Shaped(this Signal signal, Curve gain)
    {
        var i = 0;
        return Signal.Generate(signal.Seconds, time => signal.Samples[i++] * gain(time));
    }

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
