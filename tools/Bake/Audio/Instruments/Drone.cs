/*
 * Hum layers three slightly detuned saws, shapes them with filters and fades the ends so that
 * consecutive notes can blend.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>Three voices holding an "oh", none quite in tune with the others.</summary>
internal static class Drone
{
    private const double Overlap = 0.35;

    public static Signal Hum(double hertz, double seconds, Noise noise)
    {
        var length = seconds + Overlap;
        Signal Voice(double detune) => Tone.Saw(length, Steady(hertz * detune).Wavering(noise.Between(3.5, 5.5), 0.003));

        var voices = Voice(1) + (Voice(noise.Between(0.994, 0.997)) + Voice(noise.Between(1.003, 1.006))) * 0.5;
        // The release starts 0.105 seconds before the held time ends and runs 0.35 beyond it.
        return voices.Resonating(480, 2.5, 7).Resonating(850, 3, 6).LowPassed(1300).Faded(Overlap * 0.7, Overlap * 1.3);
    }
}
