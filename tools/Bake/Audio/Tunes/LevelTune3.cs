/*
 * Builds the third level's tune from two themes, frost and waste, and returns five sections in
 * playing order as one Tune. The frost accompaniment is kept apart from its melody, so the bell
 * can lead the first time and the flute, doubled by chimes, later. Waste comes twice in the
 * middle, and the full frost returns with a horn below it.
 */
using static BrindleDash.Bake.Audio.Band;

namespace BrindleDash.Bake.Audio;

/// <summary>Over the ice: B Aeolian in a limping 7/8 (two, two, three). Bells and flute glitter, then a lone horn crosses the waste.</summary>
internal static class LevelTune3
{
    private const int StepsPerBar = 7;

    private const string FrostChords = "Bm | Bm | G | A | Bm | D | A | Bm";
    private const string Frost = """
        F#5 -  B4 -  F#5 E5  D5  | C#5 D5 B4  -  F#4 -  -
        G4  B4 D5 -  G5  F#5 D5  | E5  -  C#5 -  A4  -  .
        F#5 -  B4 -  F#5 G5  A5  | A5  -  F#5 -  D5  E5 F#5
        E5  -  A4 -  E5  D5  C#5 | B4  -  -   -  -   -  .
        """;

    private const string WasteChords = "Em | G | D | A | Em | G | A | F#m";
    private const string Waste = """
        E4 -  -   -  G4  -  A4  | B4  -  -  -  D5 -  -
        A4 -  -   -  F#4 -  D4  | E4  -  -  -  -  -  .
        G4 -  -   -  B4  -  C#5 | D5  -  -  -  B4 -  G4
        A4 -  C#5 -  E5  -  -   | C#5 -  -  -  -  -  .
        """;

    /// <summary>
    /// The loud marks are 1, 3 and 5, which split the seven steps into two, two and three.
    /// </summary>
    private const string Limp = "X x X x X x x";
    /// <summary>
    /// Fourteen marks for seven steps, so the fill runs at twice the pace of Limp. Its loud marks
    /// 1, 5 and 9 still fall on steps 1, 3 and 5.
    /// </summary>
    private const string Roll = "X . x x X . x x X x X x X X";

    public static Tune Compose()
    {
        // G2 is five semitones below the strings' usual C3, which leaves more room under the
        // bells. Waste uses the shared register.
        var frost = new Section(StepsPerBar, FrostChords)
            .Figure(Strings with { Register = "G2" }, "1+5 8 5 8 10 8 5")
            .Figure(Bass, "1 - 1 - 5 - 1")
            .Hold(Choir, "1+5")
            .Beat(WarDrum, "X . . . X . .")
            .Beat(FrameDrum, Limp, fill: Roll)
            .Beat(Rattle, "x X x X x X X");
        var fullFrost = frost
            .Melody(LeadFlute, Frost)
            .Melody(Chimes, Frost, octaves: 1)
            .Beat(Slap, ". . X . . . x | . . X . . X x");
        // Ends on F#m, built on the fifth of B, so it leads back to the Bm that opens the frost.
        var waste = new Section(StepsPerBar, WasteChords)
            .Melody(LeadHorn, Waste)
            .Figure(Chimes, "8 5 10 5 12 10 8")
            .Figure(Bass, "1 - - - 1 - 5")
            .Hold(Choir, "1+5+10")
            .Beat(WarDrum, "X . . . x . . | X . . . X . x");

        return new Tune("LevelTune3", StepsPerMinute: 296,
        [
            frost.Melody(LeadBell, Frost),
            fullFrost,
            waste.Beat(Slap, ". . . . X . ."),
            waste.Melody(SecondFiddle, Waste, octaves: -1).Figure(Strings, "1+5 . 5+8 . 1+10 8 5").Beat(FrameDrum, Limp, fill: Roll),
            fullFrost.Melody(SecondHorn, Frost, octaves: -1),
        ]);
    }
}
