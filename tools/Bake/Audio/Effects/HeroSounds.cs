/*
 * Mixes the sounds of the hero's shots, wounds and upgrades from ticks, thumps, clinks and gliding
 * noise. Each recipe sets only the balance and timing of its layers, and Effect brings the result
 * to the loudness listed in All.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>The hero's weapons and wounds.</summary>
internal static class HeroSounds
{
    public static IEnumerable<Effect> All =>
    [
        new("PlayerAttack", -26, Throw),
        new("PlayerSpecialAttack", -22, RuneShot),
        new("HeroHurt", -15, Hurt),
        new("WeaponUpgrade", -16, Anvil),
    ];

    // Heard ten times a second all through a run, so it is dry, has no steady pitch and is over before the next one starts.
    private static Signal Throw(Noise noise) =>
        noise.Tick(3200, 0.008) * 0.25
        + noise.Band(0.08, Glide(2600, 900, 0.07), 2).Struck(0.008)
        + Tone.Sine(0.06, Glide(620, 240, 0.05)).Struck(0.002) * 0.5;

    /// <summary>
    /// The tone falls while the noise rises, so the shot seems to leave and open out at once.
    /// </summary>
    private static Signal RuneShot(Noise noise) =>
        (Drums.Thump(150, 0.12) * 0.6
        + Tone.Saw(0.2, Glide(880, 290, 0.14)).LowPassed(Glide(5000, 700, 0.16), 2.5).Struck(0.003) * 0.7
        + noise.Band(0.24, Glide(1300, 4800, 0.2), 3).Struck(0.04) * 0.55
        + Bell.Clink(1760, 0.22) * 0.18).InRoom(0.3, 0.15);

    private static Signal Hurt(Noise noise) =>
        (noise.Tick(1600, 0.04) * 0.8
        + Drums.Thump(85, 0.2).Driven(2) * 0.6
        + Bell.Clink(610, 0.25) * 0.45
        + Throat.Cry(0.26, Glide(190, 115, 0.24), Glide(720, 430, 0.22), noise).After(0.03) * 0.8).InRoom(0.4, 0.15);

    /// <summary>
    /// The clinks at 880 and 1175 hertz are an A and the D above it, the notes that the horn's
    /// chords are built on. The horn rests for two steps and enters at 0.24 seconds, after both
    /// blows.
    /// </summary>
    private static Signal Anvil(Noise noise) =>
        (noise.Tick(3500) * 0.6
        + Drums.Thump(140, 0.12) * 0.5
        + Bell.Clink(880, 0.3) * 0.7
        + Bell.Clink(1175, 0.7).After(0.12)
        + noise.Band(0.45, Glide(2500, 7500, 0.35), 5).Struck(0.12).After(0.1) * 0.35
        + noise.Play(Horn.Blow, 0.12, ". . A3+D4 D4+A4 - -") * 0.5).InRoom(0.8, 0.25);
}
