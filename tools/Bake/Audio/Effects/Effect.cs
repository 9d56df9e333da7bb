namespace BrindleDash.Bake.Audio;

/// <summary>A one-shot sound: its recipe, and how loud its loudest moment is in decibels.</summary>
internal sealed record Effect(string Name, double Decibels, Func<Noise, Signal> Recipe) : ISoundSource
{
    private const double CeilingDecibels = -2;
    private const double InaudibleDecibels = -50;

    public bool IsTune => false;

    public Signal[] Render()
    {
        // Seeded by the letters of the name, because a string's own hash differs from run to run.
        var noise = new Noise(Name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var sound = Trimmed(Recipe(noise).WithoutRumble()).AtLoudness(Decibels);
        return [sound * Math.Min(1, Loudness.Gain(CeilingDecibels) / sound.Peak)];
    }

    /// <summary>A tail that nobody hears would still hold one of the mixer's voices.</summary>
    private static Signal Trimmed(Signal sound)
    {
        var inaudible = sound.Peak * Loudness.Gain(InaudibleDecibels);
        var seconds = (double)Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > inaudible) / Signal.Rate;
        return sound.Damped(seconds, release: seconds / 8);
    }
}
