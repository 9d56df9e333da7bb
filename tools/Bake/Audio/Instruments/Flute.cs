using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>A bone flute: a hollow tone, a puff at the start and breath all through.</summary>
internal static class Flute
{
    public static Signal Blow(double hertz, double seconds, Noise noise)
    {
        var length = seconds + 0.04;
        var rate = noise.Between(5, 5.6);
        var pipe = Tone.Sine(length, Glide(hertz * 0.985, hertz, 0.04).Wavering(rate, 0.006, onset: 0.5))
            .Map(wave => MathF.Tanh(1.5f * wave + 0.3f))
            .HighPassed(hertz / 2);
        var breath = noise.Band(length, Steady(hertz * 2), 3) * 0.09 + noise.Tick(hertz * 3, 0.07) * 0.3;
        return (pipe + breath).Fluttering(rate, 0.12).Faded(0.03, 0.07);
    }
}
