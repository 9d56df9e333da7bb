/*
 * Plays three short jingles from note strings, one string for each instrument. Every mark takes
 * one step, a dash holds the note before it, a dot is silent and a plus joins notes into a chord.
 * Play evens out the level of each line, so the factor after it sets the balance.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>The start of a run and its two endings.</summary>
internal static class Fanfares
{
    public static IEnumerable<Effect> All =>
    [
        new("StartSound", -15, CallToArms),
        new("VictorySound", -14, Victory),
        new("GameOver", -14, Lament),
    ];

    // Bare fourths and fifths, which clash with none of the level tunes that start under it.
    private static Signal CallToArms(Noise noise)
    {
        // The chord and the last drum land on step 3, at 0.33 seconds. Faded repeats that time as
        // a number, so a new step needs a new value there.
        const double step = 0.11;
        return (noise.Play(Horn.Blow, step, "A3 -  D4 A4+D4 - - - - - -")
            + noise.Play(Drums.War, step, "D2 .  D2 A1") * 0.8
            + noise.Band(0.8, Glide(500, 3500, 0.6), 1.5).Faded(0.33, 0.45) * 0.12).InRoom(1.3, 0.3);
    }

    private static Signal Victory(Noise noise)
    {
        // Horns and drum meet on step 9, at 1.035 seconds, where the lyre's run sets off. Its six
        // notes take 0.24 seconds and lead into the first chime on step 11.
        const double step = 0.115;
        return (noise.Play(Horn.Blow, step, "D4 F#4 G4 A4  - D4 C5 - G4 D5     - - - - - - -") * 0.8
            + noise.Play(Horn.Blow, step, "D3 -   -  F#3 - -  E4 - -  F#4+A3 - - - - - - -") * 0.55
            + noise.Play(Drums.War, step, "D2 .   .  D2  . .  C2 . C2 D2") * 0.7
            + noise.Play(Lyre.Pluck, 0.04, "D4 A4 D5 F#5 A5 D6").After(9 * step) * 0.5
            + noise.Play(Bell.Chime, step, "D6 F#6 A6 D7 - - -").After(11 * step) * 0.3).InRoom(1.5, 0.3);
    }

    private static Signal Lament(Noise noise)
    {
        // Horn, drone and the second drum all reach the final D on step 7, at 1.19 seconds.
        const double step = 0.17;
        return (Drums.War(52, step, noise) * 0.8
            + Bell.Toll(Pitch.Hertz("D4"), 1, noise) * 0.5
            + noise.Play(Horn.Blow, step, ". A3 - F3 - Eb3 - D3 - - - -") * 0.6
            + noise.Play(Drone.Hum, step, ". D3 - -  - C3  - D2+A2 - - - -") * 0.4
            + Drums.War(46, step, noise).After(7 * step) * 0.7).InRoom(1.6, 0.3);
    }
}
