/*
 * Builds the boss tune from three sections, waking, threat and flight, and returns them in playing
 * order as one Tune. A section starts from a line of chords, and chained calls add a layer for
 * each player. Threat and flight are each listed plain and then again with more players, which
 * counts on a layering call leaving the section it starts from unchanged.
 */
using static BrindleDash.Bake.Audio.Band;

namespace BrindleDash.Bake.Audio;

/// <summary>The giant wakes: D Phrygian, stamped out in three, three, two. Horns threaten, then the fiddle runs for its life.</summary>
internal static class BossTune
{
    private const int StepsPerBar = 8;

    private const string ThreatChords = "Dm | Dm | Eb | Dm | Dm | Dm | Cm | Dm";
    /// <summary>
    /// Four lines of two bars match the eight chords above, so a bar added to one needs a partner
    /// in the other. The odd bars place notes on steps 1, 4 and 7, where Stamp has its blows.
    /// </summary>
    private const string Threat = """
        D4  -  -  D4  -  -  Eb4 D4  | A4 -  -  -  G4 F4  Eb4 D4
        Eb4 -  -  G4  -  -  Bb4 G4  | A4 -  -  -  D4 -   .   .
        D4  -  -  D4  -  -  F4  A4  | D5 -  -  -  C5 Bb4 A4  F4
        G4  -  -  Eb4 -  -  C4  Eb4 | D4 -  -  -  -  -   .   .
        """;

    private const string FlightChords = "Gm | Dm | Bb | F | Gm | Cm | Eb | Eb";
    private const string Flight = """
        G4  Bb4 D5  G5  -   F5 D5  Bb4 | A4  D5 F5 A5  -  -  F5  D5
        Bb4 D5  F5  Bb5 -   A5 F5  D5  | C5  -  F5 -   A5 -  -   .
        Bb5 -   -   G5  -   -  D5  G5  | G5  -  -  Eb5 -  -  C5  Eb5
        G5  -   Eb5 -   Bb4 -  Eb5 G5  | Bb5 -  G5 -   F5 -  Eb5 -
        """;

    private const string Stamp = "X . . X . . X .";
    /// <summary>
    /// Sixteen marks share a bar of eight steps, two to a step. The loud ones are marks 1, 7 and
    /// 13, which fall on steps 1, 4 and 7, so this fast drum still agrees with Stamp.
    /// </summary>
    private const string Thunder = "X . x x x . X . x x x . X . x x";
    private const string Roll = "X x x x X x x x X x X x X X X X";

    public static Tune Compose()
    {
        var waking = new Section(StepsPerBar, "Dm | Eb | Dm | Eb")
            .Melody(GreatBell, "D4 - - - - - - - | . . . . . . . .")
            .Figure(SecondHorn, "1+5 - . 1+5 - . 1+8 .")
            .Figure(Bass, "1 1 1 8 1 1 8 1")
            .Hold(Choir, "1+5")
            .Beat(WarDrum, Stamp, fill: "X . X . X X X X")
            .Beat(FrameDrum, Thunder, fill: Roll);
        // Two horns carry the theme an octave apart, so the strings drop from their shared -6.5 dB
        // to -9. Strings and bass change note on steps 4 and 7 to keep the three, three, two.
        var threat = new Section(StepsPerBar, ThreatChords)
            .Melody(LeadHorn, Threat)
            .Melody(SecondHorn, Threat, octaves: -1)
            .Figure(Strings with { Decibels = -9 }, "1+5 1 1 5+8 1 1 5+8 1")
            .Figure(Bass, "1 1 1 8 1 1 8 1")
            .Hold(Choir, "1+5")
            .Beat(WarDrum, Stamp, fill: "X . . X . X X X")
            .Beat(FrameDrum, Thunder, fill: Roll)
            .Beat(Slap, ". . X . . X . X");
        var flight = new Section(StepsPerBar, FlightChords)
            .Melody(LeadFiddle, Flight)
            .Figure(Strings, "1 5 8 10 1 5 8 10")
            .Figure(Bass, "1 - 1 1 5 - 1 1")
            .Hold(Choir, "5+8+10")
            .Beat(WarDrum, "X . . . X . . x")
            .Beat(Slap, ". . X . . . X .", fill: ". . X . X x X X")
            .Beat(Rattle, "X x x x X x x x X x x x X x x x");

        // A bar lasts 8 / 304 of a minute, about 1.6 seconds.
        return new Tune("BossTune", StepsPerMinute: 304,
        [
            waking,
            threat,
            threat.Figure(SecondFiddle, "8 8 5 8 10 8 5 8 8 8 5 8 12 10 8 5").Beat(Rattle, "X x x X x x X x"),
            flight,
            flight
                .Melody(SecondFlute, Flight)
                .Figure(SecondHorn with { Decibels = -10 }, "1+5 - - 5+8 - - 5+10 -")
                .Beat(FrameDrum, Thunder, fill: Roll),
        ]);
    }
}
