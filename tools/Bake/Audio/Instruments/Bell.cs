namespace BrindleDash.Bake.Audio;

/// <summary>Struck metal.</summary>
internal static class Bell
{
    /// <summary>A small, sweet bell. Its lowest partial is doubled slightly sharp, which makes it shimmer.</summary>
    public static Signal Chime(double hertz, double seconds, Noise noise)
    {
        var life = 0.3 + 2.5 * seconds;
        return Tone.Ring(life, hertz, (1, 1, life), (1.003, 0.3, life), (2, 0.3, life / 2), (3.01, 0.16, life / 3), (5.43, 0.12, life / 7))
            + noise.Tick(6000, 0.006) * 0.1;
    }

    /// <summary>A great bell, with the hum below and the minor third that make it solemn.</summary>
    public static Signal Toll(double hertz, double seconds, Noise noise)
    {
        var life = 1.5 + seconds;
        return Tone.Ring(life, hertz, (0.5, 0.5, life), (1, 1, life), (1.004, 0.4, life), (1.19, 0.4, life / 2), (2, 0.7, life / 2),
            (3, 0.35, life / 3), (4.1, 0.25, life / 4), (5.4, 0.12, life / 7)) + noise.Tick(2000) * 0.2;
    }

    /// <summary>A coin or a blade: partials that belong to no scale.</summary>
    public static Signal Clink(double hertz, double seconds) =>
        Tone.Ring(seconds, hertz, (1, 1, seconds), (1.73, 0.5, seconds * 0.7), (2.33, 0.4, seconds * 0.5), (3.91, 0.2, seconds * 0.3));
}
