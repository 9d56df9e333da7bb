/*
 * Builds the first level's tune from two themes and returns five sections in playing order as one
 * Tune. Ride lays down the accompaniment of strings, bass and two drums for a given line of
 * chords; it serves alone as a four-bar opening and again as the ground under the call. The answer
 * has its own accompaniment, and both themes return with added players.
 */
using static BrindleDash.Bake.Audio.Band;

namespace BrindleDash.Bake.Audio;

/// <summary>The raid sets out: a galloping march in E Dorian. The horn calls and the flute answers.</summary>
internal static class LevelTune1
{
    private const int StepsPerBar = 8;

    private const string CallChords = "Em | Em | D | A | Em | G | D | Em";
    private const string Call = """
        E4  -  -   B3 E4  -   G4 A4  | B4 -  -   A4 B4 -  G4 E4
        F#4 -  -   D4 F#4 -   A4 F#4 | E4 -  C#4 -  A3 -  -  .
        E4  -  -   B3 E4  -   G4 A4  | B4 -  D5  -  B4 -  G4 B4
        A4  -  F#4 A4 G4  F#4 D4 F#4 | E4 -  -   -  -  -  .  .
        """;
    /// <summary>
    /// Sung against Call: it holds long notes while the horn moves, and runs in bars 4 and 8, where
    /// the horn comes to rest. Changing the rhythm of one means checking the other.
    /// </summary>
    private const string OverCall = """
        B4  -  -  -  G5 -  -  -  | E5 -  -  -   G5  -   -  -
        A5  -  -  -  D5 -  -  -  | .  .  A4 B4  C#5 E5  A5 F#5
        G5  -  -  -  B4 -  -  -  | D5 -  -  -   G5  -   -  -
        F#5 -  -  -  D5 -  A4 -  | B4 -  E5 F#5 G5  F#5 E5 D5
        """;

    private const string AnswerChords = "G | D | A | Em | G | D | A | Bm";
    private const string Answer = """
        D5  -  -   -  B4 -  D5 G5  | F#5 -  -  -  D5  -  A4 -
        C#5 -  E5  -  A5 -  G5 F#5 | G5  -  E5 -  B4  -  -  .
        D5  -  -   -  G5 -  A5 B5  | A5  -  -  -  F#5 -  D5 F#5
        E5  -  C#5 E5 A5 -  E5 C#5 | B4  -  D5 -  F#5 -  -  .
        """;

    /// <summary>
    /// Two marks to a step: a blow one step long, then two of half a step, four times a bar.
    /// </summary>
    private const string Gallop = "X . x x X . x x X . x x X . x x";
    private const string Roll = "X . x x X . x x X x X x X X X X";

    public static Tune Compose()
    {
        var call = Ride(CallChords)
            .Melody(LeadHorn, Call)
            .Hold(Choir, "1+5")
            .Beat(Slap, ". . X . . . X . | . . X . . . X x");
        // Has no Slap of its own, because the two places that use this section each add a
        // different one.
        var answer = new Section(StepsPerBar, AnswerChords)
            .Melody(LeadFlute, Answer)
            .Figure(Strings, "1 5 8 10 12 10 8 5")
            .Figure(Bass, "1 - - 1 5 - 8 5")
            .Hold(Choir, "5+10")
            .Beat(WarDrum, "X . . . . . x .")
            .Beat(Rattle, "X x X x X x X x");

        // At the end the horn doubles the flute an octave lower, so D5 sounds as D4. At -3 dB it
        // stays 2 dB under the flute.
        return new Tune("LevelTune1", StepsPerMinute: 264,
        [
            Ride("Em | Em | G | D"),
            call,
            call.Melody(SecondFiddle, OverCall).Beat(Rattle, "x X x X x X x X"),
            answer.Beat(Slap, ". . . . X . . ."),
            answer.Melody(LeadHorn with { Decibels = -3 }, Answer, octaves: -1).Beat(FrameDrum, Gallop, fill: Roll).Beat(Slap, ". . X . . . X ."),
        ]);
    }

    private static Section Ride(string chords) => new Section(StepsPerBar, chords)
        .Figure(Strings, "1+5 8 5 1+8 5 8 10 8")
        .Figure(Bass, "1 - . 1 1 - 5 1")
        .Beat(WarDrum, "X . . x X . . .")
        .Beat(FrameDrum, Gallop, fill: Roll);
}
