/*
 * Builds the menu tune from a verse and a refrain and returns five sections in playing order as
 * one Tune. The verse starts with strings, bass and choir only, so the lyre can lead it once and
 * the flute later, over a second melody and a busier drum. The refrain comes twice between the
 * full verses.
 */
using static BrindleDash.Bake.Audio.Band;

namespace BrindleDash.Bake.Audio;

/// <summary>By the hearth: a rocking 6/8 in D Dorian. The lyre starts alone and the others join in one by one.</summary>
internal static class MenuTune
{
    private const int StepsPerBar = 6;

    private const string VerseChords = "Dm | C | Dm | Am | F | G | C | Dm";
    private const string Verse = """
        D5 -  A4 D5 -  E5 | G5 -  E5 C5 -  E5 | F5 -  E5 D5 -  F5 | E5 -  -  A4 -  .
        A4 -  C5 F5 -  A5 | G5 -  D5 B4 -  D5 | E5 F5 G5 E5 -  C5 | D5 -  -  -  -  .
        """;
    /// <summary>
    /// A slower line for the fiddle under Verse, on the same eight chords, so the two must keep
    /// equal bars.
    /// </summary>
    private const string UnderVerse = """
        F4 -  -  A4 -  -  | E4 -  -  G4 -  -  | A4 -  -  F4 -  -  | C4 -  D4 E4 -  -
        F4 -  -  A4 -  -  | B4 -  -  G4 -  -  | G4 -  -  -  -  E4 | F4 -  E4 D4 -  -
        """;

    private const string RefrainChords = "F | C | G | Dm | F | C | G | Am";
    private const string Refrain = """
        A4 -  -  -  G4 F4 | G4 -  -  E4 -  -  | B4 -  -  -  A4 G4 | A4 -  -  D4 -  .
        C5 -  -  A4 -  F4 | G4 -  A4 G4 -  E4 | D4 -  G4 B4 -  G4 | A4 -  -  E4 -  .
        """;

    public static Tune Compose()
    {
        // No drum here: the first use adds a soft frame drum, and fullVerse adds a fuller pattern
        // for the same player.
        var verse = new Section(StepsPerBar, VerseChords)
            .Figure(Strings, "1 5 8 10 8 5")
            .Figure(Bass, "1 - - - - .")
            .Hold(Choir, "1+5");
        var fullVerse = verse
            .Melody(LeadFlute, Verse)
            .Melody(SecondFiddle, UnderVerse)
            .Beat(FrameDrum, "X . . x . x", fill: "X . x X x x");
        // Ends on Am, built on the fifth of D, which leads back to the Dm that opens the verse.
        var refrain = new Section(StepsPerBar, RefrainChords)
            .Melody(LeadHorn, Refrain)
            .Figure(Strings, "1+5 8 10 12 10 8")
            .Figure(Bass, "1 - - 5 - 1")
            .Hold(Choir, "5+10")
            .Beat(WarDrum, "x . . . . .")
            .Beat(FrameDrum, "X . x X . x", fill: "X x x X x x")
            .Beat(Rattle, ". . x X . x");

        // The chime figure spans two bars and answers in the second half of the second one, so
        // eight bars hold it four times.
        return new Tune("MenuTune", StepsPerMinute: 232,
        [
            verse.Melody(LeadLyre, Verse).Beat(FrameDrum, "x . . . . . | x . . . . x"),
            fullVerse,
            refrain,
            refrain.Melody(SecondFlute, Refrain, octaves: 1).Figure(Chimes, "8 - - . . . | . . . 10 8 5"),
            fullVerse.Melody(Chimes, Verse, octaves: 1).Beat(Rattle, ". . . x . ."),
        ]);
    }
}
