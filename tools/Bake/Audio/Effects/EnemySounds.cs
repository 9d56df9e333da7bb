/*
 * Mixes the enemies' sounds from the shared drums, noise, voice and bell, and borrows Boom and
 * Rubble from Blasts for the heavy ones. All pairs each recipe with its loudness. Effect renders
 * it with a Noise of its own, trims the tail and sets the level, so the factors here weigh layers
 * against each other only.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>Enemies being hit, dying and shooting.</summary>
internal static class EnemySounds
{
    // The game plays these kinds at a fifth or a tenth of its usual volume, so they are baked loud to be heard at all.
    private const double TurnedDownInPlay = -10;

    /// <summary>
    /// The turned-down four aim 15 decibels above EnemyHit, over five times its amplitude. Effect
    /// still lowers any sound whose peak passes -2 decibels, so a spiky recipe ends up quieter than
    /// the figure given here.
    /// </summary>
    public static IEnumerable<Effect> All =>
    [
        new("EnemyHit", -25, Hit),
        new("EnemyDeath", -19, Puff),
        new("BossDeath", -12, GiantFalls),
        new("Fireballs", -22, Volley),
        new("ShootFireball", TurnedDownInPlay, FlameLeaves),
        new("ExplodeFireball", TurnedDownInPlay, FlameBursts),
        new("ShootPistol", TurnedDownInPlay, Crossbow),
        new("ShootPistol2", TurnedDownInPlay, Sling),
    ];

    // A blade in a shield. Most of it lies above the tunes' drums, which would swallow a plain thud.
    private static Signal Hit(Noise noise) =>
        noise.Band(0.06, Glide(1900, 800, 0.05), 1.5).Struck() * 0.9 + Drums.Knock(470, 0.1) + Drums.Thump(170, 0.09) * 0.5;

    /// <summary>
    /// The layers overlap on purpose: the thump opens, the short cry enters at 0.015 seconds and
    /// the rattle follows at 0.09, while the hiss runs beneath them all.
    /// </summary>
    private static Signal Puff(Noise noise) =>
        (Drums.Thump(105, 0.16) * 0.8
        + Tone.Sine(0.05, Glide(350, 950, 0.04)).Struck() * 0.5
        + Throat.Cry(0.17, Glide(330, 170, 0.17), Glide(850, 420, 0.15), noise).After(0.015) * 0.45
        + noise.Band(0.32, Glide(2400, 450, 0.25), 0.9).Struck(0.012) * 0.8
        + noise.Scatter(4, 0.16, () => Drums.Knock(noise.Between(800, 1400), 0.04)).After(0.09) * 0.2).InRoom(0.3, 0.12);

    /// <summary>
    /// Four falls come at 0, 0.42, 0.76 and 1.15 seconds, and the last is the lowest and longest.
    /// Its rubble and bell are delayed together with it, so they stay in step if it moves. The cry
    /// lasts until 1.48 seconds and so runs into that final fall.
    /// </summary>
    private static Signal GiantFalls(Noise noise) =>
        (Blasts.Boom(70, 0.7, noise) * 0.8
        + Throat.Cry(1.4, Glide(150, 58, 1.4).Wavering(6, 0.04), Glide(820, 330, 1.3), noise).After(0.08) * 0.8
        + Blasts.Boom(85, 0.4, noise).After(0.42) * 0.45
        + Blasts.Boom(78, 0.4, noise).After(0.76) * 0.5
        + (Blasts.Boom(48, 1.7, noise) + Blasts.Rubble(18, 1, noise) * 0.3 + Bell.Toll(Pitch.Hertz("D4"), 0.6, noise) * 0.3).After(1.15))
        .InRoom(1.5, 0.25);

    /// <summary>
    /// Tone and noise both rise in pitch, unlike the falling sweeps of the hits.
    /// </summary>
    private static Signal Volley(Noise noise) =>
        (Tone.Sine(0.14, Glide(170, 420, 0.1).Wavering(45, 0.08)).Struck(0.008) * 0.6
        + noise.Band(0.27, Glide(480, 1500, 0.2), 2).Fluttering(38, 0.5).Struck(0.035)
        + noise.Crackle(4, 0.15).After(0.04) * 0.15).InRoom(0.25, 0.1);

    private static Signal FlameLeaves(Noise noise) =>
        (Drums.Thump(95, 0.16) * 0.5
        + noise.Roar(0.45, Glide(3200, 450, 0.4)).Fluttering(24, 0.45).Struck(0.07)
        + noise.Crackle(9, 0.3).After(0.05) * 0.25).Driven(1.8f);

    /// <summary>
    /// At 105 hertz and 0.4 seconds, Boom's roar sinks from 4200 to 420 hertz within 0.22 seconds.
    /// The hiss above it climbs instead, which keeps the burst bright after the roar has darkened.
    /// </summary>
    private static Signal FlameBursts(Noise noise) =>
        (Blasts.Boom(105, 0.4, noise)
        + noise.Band(0.5, Glide(3000, 5500, 0.4), 1).Struck(0.05) * 0.25
        + noise.Crackle(14, 0.4).After(0.04) * 0.35).Driven(1.5f).InRoom(0.35, 0.12);

    /// <summary>
    /// The filter closes from 4500 to 500 hertz while the note plays, so the string's twang starts
    /// bright and dulls quickly.
    /// </summary>
    private static Signal Crossbow(Noise noise) =>
        (Drums.Knock(940, 0.04) * 0.8
        + Tone.Saw(0.17, Glide(260, 185, 0.04)).LowPassed(Glide(4500, 500, 0.14), 2).Struck()
        + noise.Band(0.14, Glide(4500, 2400, 0.12), 3).Struck(0.02) * 0.45).Driven(2.2f);

    private static Signal Sling(Noise noise) =>
        (noise.Tick(2600, 0.025)
        + Drums.Thump(190, 0.08) * 0.8
        + noise.Band(0.2, Glide(2300, 1100, 0.18), 9).Fluttering(55, 0.6).Struck(0.025) * 0.9).Driven(2.2f);
}
