/*
 * Builds the second level's tune from two sections, jig and song, and returns four in playing
 * order as one Tune. Each theme is heard first with a smaller group, then again with more players.
 * Both sections have twelve steps to the bar, which the jig hears as four groups of three.
 */
using static BrindleDash.Bake.Audio.Band;

namespace BrindleDash.Bake.Audio;

/// <summary>The chase: a jig in A Aeolian for the fiddle, set against a broad rowing song for the horns.</summary>
internal static class LevelTune2
{
    private const int StepsPerBar = 12;

    private const string JigChords = "Am | G | Am | Em | Am | G | F | Am";
    /// <summary>
    /// Eight bars of twelve steps, one for each chord above. The long rests and held notes in bars
    /// 4 and 8 close the two halves.
    /// </summary>
    private const string Jig = """
        A4 -  E5 E5 D5 E5 C5 -  A4 A4 B4 C5 | B4 -  G4 D5 -  G4 B4 C5 D5 B4 A4 G4
        A4 -  E5 E5 D5 E5 A5 -  E5 C5 D5 E5 | G5 -  E5 B4 -  D5 E5 -  -  -  -  .
        A4 -  E5 E5 D5 E5 C5 -  A4 A4 B4 C5 | B4 -  G4 D5 -  G4 G5 -  D5 B4 C5 D5
        C5 -  F5 A5 G5 F5 C5 -  A4 C5 B4 G4 | A4 -  -  E4 -  G4 A4 -  -  -  -  .
        """;

    private const string SongChords = "F | C | G | Am | F | C | Dm | Em";
    private const string Song = """
        F4 -  -  -  -  -  A4 -  -  C5 -  -  | C5 -  -  -  -  -  G4 -  -  E4 -  -
        D4 -  -  G4 -  -  B4 -  -  D5 -  -  | C5 -  B4 A4 -  -  -  -  -  -  -  .
        A4 -  -  -  -  G4 F4 -  -  C5 -  -  | E5 -  -  -  -  D5 C5 -  -  G4 -  -
        A4 -  -  D5 -  -  A4 -  G4 F4 -  -  | E4 -  -  G4 -  -  B4 -  -  -  -  .
        """;

    /// <summary>
    /// One mark to a step, unlike the frame drum patterns of sixteen marks in other tunes; Roll has
    /// the same twelve, so the fill keeps the pace.
    /// </summary>
    private const string Skip = "X . x x . x X . x x x x";
    private const string Roll = "X . x X . x X x x X X X";

    public static Tune Compose()
    {
        var jig = new Section(StepsPerBar, JigChords)
            .Melody(LeadFiddle, Jig)
            .Figure(Strings, "1+5 . 8 5+10 . 8 1+5 . 8 5+10 8 5")
            .Figure(Bass, "1 - . 5 - . 1 - . 5 - 8")
            .Beat(WarDrum, "X . . . . . X . . . . .")
            .Beat(FrameDrum, Skip, fill: Roll)
            .Beat(Slap, ". . . X . . . . . X . x");
        // The song leaves out Slap and the frame drum, since its two uses differ in them. It ends
        // on Em, which leads back to the Am that opens the jig.
        var song = new Section(StepsPerBar, SongChords)
            .Melody(LeadHorn, Song)
            .Figure(Strings, "1 5 8 10 8 5 12 10 8 10 8 5")
            .Figure(Bass, "1 - - - - 1 5 - - 1 - -")
            .Hold(Choir, "1+5+10")
            .Beat(WarDrum, "X . . . . x X . . . . .")
            .Beat(Rattle, "X . x X . x X . x X x x");

        // At 372 steps a minute, groups of three give 124 beats a minute. The flute doubles the
        // jig an octave up, so its top note, A5, becomes A6.
        return new Tune("LevelTune2", StepsPerMinute: 372,
        [
            jig,
            jig.Melody(SecondFlute, Jig, octaves: 1).Figure(SecondHorn, "1+5 - - - - . 5 - - 8 - .").Beat(Rattle, "X x x X x x X x x X x x"),
            song.Beat(Slap, ". . . . . . X . . . . ."),
            song.Figure(SecondFiddle, "8 - 5 8 - 10 12 - 10 8 10 5").Beat(FrameDrum, Skip, fill: Roll).Beat(Slap, ". . . X . . . . . X . ."),
        ]);
    }
}
