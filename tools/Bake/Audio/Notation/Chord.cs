namespace BrindleDash.Bake.Audio;

/// <summary>A major or minor triad, written "G", "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    public static Chord Parse(string name) => new(Pitch.Parse(name.TrimEnd('m') + "8"), name.EndsWith('m'));

    /// <summary>The pitch of a degree, counted from the first root at or above <paramref name="lowest"/>.</summary>
    public int PitchOf(string degree, int lowest) => lowest + (Root - lowest) % Pitch.Octave + Interval(degree);

    private int Interval(string degree) => degree switch
    {
        "1" => 0,
        "3" => IsMinor ? 3 : 4,
        "5" => 7,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Interval("3"),
        "12" => Pitch.Octave + Interval("5"),
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };
}
