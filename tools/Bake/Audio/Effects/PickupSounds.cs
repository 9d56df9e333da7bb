/*
 * Recipes for what the player gains, each summing short layers of drum, bell, string and noise
 * into one Signal. The list names them for SoundBank, which hands them to the bake. Coins is the
 * shared piece: the chest here and the purse in MenuSounds both use its clinks. Layers are made
 * from left to right and draw on the same noise, so moving one can change what the others draw.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>Things gained. They share the key of D, so that a handful at once still makes a chord.</summary>
internal static class PickupSounds
{
    public static IEnumerable<Effect> All =>
    [
        new("PowerupTaken", -16, Powerup),
        new("ChestOpened", -16, Chest),
        new("RewardGainedSound", -25, CoinLands),
        new("CoinPickup", -22, Coin),
        new("GemPickup", -19, Gem),
        new("LifePickup", -18, Life),
    ];

    /// <summary>
    /// Scatter gets a function rather than a finished sound, so each clink it makes can draw its
    /// own pitch and length.
    /// </summary>
    public static Signal Coins(int count, double seconds, Noise noise) =>
        noise.Scatter(count, seconds, () => Bell.Clink(noise.Between(2100, 3700), noise.Between(0.09, 0.2)));

    private static Signal Powerup(Noise noise) =>
        (Drums.Thump(147, 0.15) * 0.4
        + noise.Play(Lyre.Pluck, 0.045, "D4 A4 D5 F#5 A5")
        + noise.Band(0.35, Glide(900, 7000, 0.3), 4).Faded(0.2, 0.14) * 0.2
        + noise.Play(Bell.Chime, 0.22, ". D6+A6") * 0.6).InRoom(0.7, 0.25);

    private static Signal Chest(Noise noise)
    {
        var latch = Drums.Knock(240, 0.14) + noise.Tick(2000, 0.03) * 0.6 + Bell.Clink(1300, 0.08) * 0.4;
        // The saw runs at 45 to 120 Hz but the narrow filter sits at 750 to 1250, so mostly high
        // harmonics creak through. Normalised makes up for that loss before the 0.45 is applied.
        var hinge = Tone.Saw(0.2, Glide(45, 120, 0.2)).BandPassed(Glide(750, 1250, 0.2), 9).Faded(0.04, 0.06).Normalised();
        var treasure = Coins(12, 0.5, noise) * 0.5 + noise.Play(Bell.Chime, 0.08, "A5 D6 F#6 - -") * 0.6;
        // The hinge lasts from 0.05 to 0.25 seconds, so the treasure at 0.22 enters under its
        // fade.
        return (latch + hinge.After(0.05) * 0.45 + treasure.After(0.22)).InRoom(0.6, 0.2);
    }

    // One for every icon in a wave of coins, so it is the barest clink.
    private static Signal CoinLands(Noise noise) =>
        noise.Tick(5000, 0.005) * 0.3 + Bell.Clink(Pitch.Hertz("D7"), 0.12) + Drums.Knock(Pitch.Hertz("D5"), 0.035) * 0.4;

    private static Signal Coin(Noise noise) =>
        noise.Tick(4500, 0.006) * 0.3 + Bell.Clink(Pitch.Hertz("D6"), 0.1) * 0.7 + Bell.Clink(Pitch.Hertz("A6"), 0.26).After(0.05);

    private static Signal Gem(Noise noise) =>
        (noise.Play(Bell.Chime, 0.045, "A6 E7 D7 A7") + noise.Band(0.3, Glide(6000, 9500, 0.25), 6).Fluttering(30, 0.7).Struck(0.05) * 0.15)
        .InRoom(0.6, 0.3);

    private static Signal Life(Noise noise) =>
        (Drums.Thump(98, 0.14) * 0.6
        + Drums.Thump(110, 0.18).After(0.13) * 0.7
        + noise.Play(Flute.Blow, 0.085, "D5 F#5 A5 - -") * 0.5
        + noise.Play(Lyre.Pluck, 0.085, "D4 A4 F#5") * 0.6).InRoom(0.7, 0.25);
}
