/*
 * Bow sums two saws and some bow noise, colours them through the same resonances, then fades the
 * result.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>A bowed lyre with horsehair strings: nasal and a little rough.</summary>
internal static class Fiddle
{
    public static Signal Bow(double hertz, double seconds, Noise noise)
    {
        var length = seconds + 0.04;
        // Vibrato takes 0.4 seconds to reach full depth, so short notes waver less. The second
        // saw, 0.3% flat, beats slowly against the first.
        var strings = Tone.Saw(length, Glide(hertz * 0.99, hertz, 0.03).Wavering(noise.Between(5.5, 6.2), 0.007, onset: 0.4))
            + Tone.Saw(length, Steady(hertz * 0.997).Wavering(4.3, 0.002)) * 0.3;
        var rosin = noise.Band(length, Steady(2600), 1) * 0.1 + noise.Tick(1900, 0.06) * 0.4;
        var body = (strings + rosin).Resonating(460, 2.5, 6).Resonating(1050, 3, 5).Resonating(1600, 2, -6).Resonating(2500, 2.5, 4);
        return body.LowPassed(3600).LowPassed(6500).Faded(0.028, 0.07);
    }
}
