using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>Hide and wood. A drum rings for its own time, however long the note.</summary>
internal static class Drums
{
    /// <summary>A frame drum struck near its middle. The upper partials are those of a round skin.</summary>
    public static Signal Frame(double hertz, double _, Noise noise) =>
        Thump(hertz, 0.3)
        + Tone.Ring(0.3, hertz, (1.59, 1, 0.28), (2.14, 0.8, 0.22), (2.3, 0.6, 0.2), (2.92, 0.5, 0.14), (3.6, 0.3, 0.1)) * 0.6
        + noise.Tick(1100, 0.04) * 0.45;

    public static Signal War(double hertz, double seconds, Noise noise) =>
        (Thump(hertz, 0.55) + Frame(hertz * 1.5, seconds, noise) * 0.35 + noise.Roar(0.25, Glide(1200, 200, 0.2)).Struck() * 0.35).Driven(1.5f);

    /// <summary>A slap on the edge of the skin.</summary>
    public static Signal Slap(double hertz, double _, Noise noise) =>
        Knock(hertz, 0.13) * 0.7 + noise.Band(0.13, Glide(2800, 1500, 0.1), 0.7).Struck();

    /// <summary>A string of shells, shaken once.</summary>
    public static Signal Rattle(double hertz, double _, Noise noise) =>
        noise.Band(0.09, Steady(hertz), 1.3).HighPassed(hertz / 2).Struck(0.008);

    /// <summary>The weight of a blow: a low tone that drops as the skin slackens.</summary>
    public static Signal Thump(double hertz, double seconds) =>
        Tone.Sine(seconds, time => hertz * (1 + 0.9 * Math.Exp(-time / (seconds / 16)))).Struck();

    /// <summary>A rap on a plank.</summary>
    public static Signal Knock(double hertz, double seconds) =>
        Tone.Ring(seconds, hertz, (1, 1, seconds), (1.58, 0.5, seconds * 0.7), (2.57, 0.45, seconds * 0.5), (4.2, 0.2, seconds * 0.3));
}
