namespace BrindleDash.Bake.Audio;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69.0) / Octave);

    public static double Hertz(string name) => Hertz(Parse(name));

    /// <summary>Reads a letter, an optional "#" or "b" and an octave: "D4", "F#5", "Bb3".</summary>
    public static int Parse(string name)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Letters.IndexOf(name[0]) + accidental + Octave * (name[^1] - '0' + 1);
    }
}
