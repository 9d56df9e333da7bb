/*
 * Mixes explosions from thumps, knocks and filtered noise, and lends Boom and Rubble to other
 * sounds. Each recipe gets a Noise seeded from its effect's name, so a bake repeats exactly, but
 * adding or reordering random draws changes the sound. Factors inside a recipe only balance its
 * layers, since Effect sets the final loudness.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>The barrel and the hazards, and the layers that every explosion is made of.</summary>
internal static class Blasts
{
    public static IEnumerable<Effect> All =>
    [
        new("BarrelExplosion", -14, Barrel),
        new("LightningStrike", -15, Lightning),
        new("RockStrike", -16, Rock),
    ];

    /// <summary>A crack, a thump at <paramref name="hertz"/> and a roar that darkens as it dies.</summary>
    public static Signal Boom(double hertz, double seconds, Noise noise) =>
        (noise.Tick(2200, 0.04) * 0.5
        + Drums.Thump(hertz, seconds * 0.7) * 0.45
        + noise.Roar(seconds, Glide(4200, hertz * 4, seconds * 0.55)).Struck(0.003)).Driven(2.2f);

    /// <summary>
    /// The recipe runs anew for each stone, which gives every one its own length and pitch.
    /// </summary>
    public static Signal Rubble(int stones, double seconds, Noise noise) =>
        noise.Scatter(stones, seconds, () => noise.Band(noise.Between(0.03, 0.07), Steady(noise.Between(600, 2600)), 3).Struck());

    private static Signal Barrel(Noise noise)
    {
        // The broken staves start 0.07 seconds late, so that the blast's crack is heard first.
        var staves = noise.Scatter(11, 0.65, () => Drums.Knock(noise.Between(380, 1000), 0.08));
        return (Boom(60, 1.1, noise) + staves.After(0.07) * 0.35 + noise.Crackle(16, 0.8).After(0.1) * 0.14).InRoom(0.9, 0.22);
    }

    private static Signal Lightning(Noise noise)
    {
        var arc = Tone.Saw(0.2, Glide(2600, 180, 0.16).Wavering(130, 0.3)).LowPassed(7000).Struck() * 0.4
            + noise.Scatter(6, 0.16, () => noise.Band(0.09, Steady(noise.Between(2500, 5500)), 0.5).Struck(0.0005)).Driven(2);
        // Seven roars of 0.9 seconds start at scattered moments within 0.9 seconds, so they
        // overlap into one uneven roll.
        var thunder = noise.Scatter(7, 0.9, () => noise.Roar(0.9, Glide(1500, 260, 0.6)).Struck(0.03)).Driven(2.5f);
        return (arc + Drums.Thump(72, 0.35).After(0.02) * 0.45 + thunder.After(0.08) * 0.7).InRoom(1.2, 0.3);
    }

    /// <summary>
    /// Only the first impact is driven. The softer thump at 0.21 seconds is the rock's bounce, and
    /// the rubble starts almost at once to join the two.
    /// </summary>
    private static Signal Rock(Noise noise) =>
        ((Drums.Thump(56, 0.45) + Drums.Knock(165, 0.2) * 0.7 + noise.Roar(0.3, Glide(1900, 300, 0.2)).Struck()).Driven(2)
        + noise.Tick(1300, 0.05) * 0.6
        + Drums.Thump(80, 0.16).After(0.21) * 0.3
        + Rubble(28, 0.55, noise).After(0.03) * 0.6).InRoom(0.5, 0.15);
}
