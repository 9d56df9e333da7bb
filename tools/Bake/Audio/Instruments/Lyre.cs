namespace BrindleDash.Bake.Audio;

/// <summary>Gut strings over a shallow wooden box.</summary>
internal static class Lyre
{
    private const int Partials = 22;
    private const double Stiffness = 0.00006;

    public static Signal Pluck(double hertz, double seconds, Noise noise)
    {
        var life = 2.4 * Math.Pow(220 / hertz, 0.4);
        var note = String(hertz, Math.Min(life, seconds + 0.55), life, place: noise.Between(0.15, 0.21)) + noise.Tick(2400) * 0.08;
        return note.Resonating(240, 2, 3).Resonating(1100, 1.5, 3);
    }

    /// <summary>The thickest string, stopped at the end of each note so that the bass line stays clear.</summary>
    public static Signal Bass(double hertz, double seconds, Noise noise)
    {
        var note = String(hertz, seconds + 0.5, life: 2.6, place: 0.23).Driven(1.8f) + noise.Tick(700, 0.025) * 0.15;
        return note.LowPassed(Curves.Glide(2200, 650, 0.25)).Damped(seconds + 0.04, release: 0.07);
    }

    /// <summary>A string plucked at <paramref name="place"/> along its length lacks the partials that have a node there.</summary>
    private static Signal String(double hertz, double seconds, double life, double place) =>
        Tone.Ring(seconds, hertz, Enumerable.Range(1, Partials).Select(partial => (
            Ratio: partial * (1 + Stiffness * (partial * partial - 1)),
            Level: Math.Sin(Math.PI * partial * place) / Math.Pow(partial, 1.35),
            Life: life / (0.75 + 0.25 * Math.Pow(partial, 1.2)))));
}
