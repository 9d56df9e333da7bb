namespace BrindleDash.Bake.Audio;

/// <summary>The ways in which a frequency moves.</summary>
internal static class Curves
{
    public static Curve Steady(double hertz) => _ => hertz;

    /// <summary>Slides evenly in pitch for <paramref name="seconds"/>, then stays.</summary>
    public static Curve Glide(double from, double to, double seconds)
    {
        var distance = Math.Log(to / from);
        return time => time >= seconds ? to : from * Math.Exp(distance * time / seconds);
    }

    /// <summary>Adds a vibrato that grows to <paramref name="depth"/> (a share of the frequency) over <paramref name="onset"/> seconds.</summary>
    public static Curve Wavering(this Curve hertz, double rate, double depth, double onset = 0.01) =>
        time => hertz(time) * (1 + depth * Math.Min(1, time / onset) * Math.Sin(Math.Tau * rate * time));
}
