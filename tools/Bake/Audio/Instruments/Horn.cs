using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>A pair of bronze horns. The lips scoop up to the note, and the tone opens as the breath builds.</summary>
internal static class Horn
{
    private const double Release = 0.1;

    public static Signal Blow(double hertz, double seconds, Noise noise)
    {
        var length = seconds + Release * 0.6;
        var lips = Tone.Saw(length, Glide(hertz * 0.965, hertz, 0.045).Wavering(noise.Between(4.8, 5.4), 0.004, onset: 0.6))
            + Tone.Saw(length, Glide(hertz * 0.98, hertz * 1.003, 0.07)) * 0.4;
        var bore = lips.LowPassed(time => hertz + (700 + 2.6 * hertz) * Breath(time), 1).Resonating(620, 1, 4).Driven(1.3f);
        return (bore + noise.Band(length, Steady(1500), 1.2) * 0.03).Faded(0.03, Release);
    }

    private static double Breath(double time) => (1 - Math.Exp(-time / 0.035)) * (0.7 + 0.6 * Math.Exp(-time / 0.22));
}
