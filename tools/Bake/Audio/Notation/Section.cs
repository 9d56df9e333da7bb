namespace BrindleDash.Bake.Audio;

/// <summary>
/// A run of bars with one chord each, and who plays what over them (written as <see cref="Stave"/> describes).
/// Adding a line gives a new section, so a repeat can be written as the first time plus what joins in.
/// </summary>
internal sealed class Section
{
    private const double OffBeatForce = 0.8;
    private const double GhostForce = 0.45;

    private readonly Chord[] chords;
    private readonly int stepsPerBar;

    public Section(int stepsPerBar, string chords)
        : this(stepsPerBar, [.. Stave.Bars(chords).Select(Chord.Parse)], [])
    {
    }

    private Section(int stepsPerBar, Chord[] chords, IReadOnlyList<Note> notes)
    {
        this.stepsPerBar = stepsPerBar;
        this.chords = chords;
        Notes = notes;
    }

    public IReadOnlyList<Note> Notes { get; }

    public int Steps => chords.Length * stepsPerBar;

    /// <summary>A line of named notes: "D4 - F4 G4".</summary>
    public Section Melody(Player player, string text, int octaves = 0) =>
        With(player, Repeated(text), (name, _) => Pitch.Parse(name) + octaves * Pitch.Octave, Stress);

    /// <summary>An accompaniment that follows the chords, written in their degrees: "1 5 8 10".</summary>
    public Section Figure(Player player, string text) =>
        With(player, Repeated(text), (degree, chord) => chord.PitchOf(degree, Pitch.Parse(player.Register)), Stress);

    /// <summary>Holds the given degrees of each chord for its whole bar.</summary>
    public Section Hold(Player player, string degrees) => Figure(player, degrees + string.Concat(Enumerable.Repeat(" -", stepsPerBar - 1)));

    /// <summary>A drum pattern of hard and soft strokes, "X . x x". The <paramref name="fill"/> takes the place of the last bar.</summary>
    public Section Beat(Player player, string text, string? fill = null)
    {
        var bars = Repeated(text);
        bars[^1] = fill ?? bars[^1];
        return With(player, bars, (_, _) => Pitch.Parse(player.Register), mark => mark.Symbol switch
        {
            "X" => 1,
            "x" => GhostForce,
            _ => throw new FormatException($"\"{mark.Symbol}\" is not a stroke."),
        });
    }

    private double Stress(StaveMark mark) => mark.Start % stepsPerBar == 0 || mark.Length > 1 ? 1 : OffBeatForce;

    private string[] Repeated(string text)
    {
        var bars = Stave.Bars(text);
        return chords.Length % bars.Length == 0
            ? [.. chords.Select((_, bar) => bars[bar % bars.Length])]
            : throw new FormatException($"The {bars.Length} bars from \"{bars[0]}\" do not fit a section of {chords.Length}.");
    }

    private Section With(Player player, string[] bars, Func<string, Chord, int> pitchOf, Func<StaveMark, double> forceOf)
    {
        var line = from mark in Stave.Read(bars, stepsPerBar)
                   from voice in mark.Voices
                   select new Note(player, pitchOf(voice, chords[(int)mark.Start / stepsPerBar]), mark.Start, mark.Length, forceOf(mark));
        return new Section(stepsPerBar, chords, [.. Notes, .. line]);
    }
}
