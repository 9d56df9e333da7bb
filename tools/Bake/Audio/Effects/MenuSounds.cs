/*
 * Recipes for the interface sounds: each sums layers of ticks, knocks, plucked notes and bells,
 * scaled against one another, into a single Signal. The list pairs them with names, and SoundBank
 * adds it to what the bake renders. Most recipes end by putting the whole sum in a room, but the
 * button and the peg stay dry. The settling wheel reuses the peg, and the purse borrows its coins
 * from PickupSounds.
 */
using static BrindleDash.Bake.Audio.Curves;

namespace BrindleDash.Bake.Audio;

/// <summary>Buttons, popups and the wheel: wood, parchment and coin.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// SoundBake makes a cache key and a C# field from each name, so names must differ and be valid
    /// identifiers.
    /// </summary>
    public static IEnumerable<Effect> All =>
    [
        new("ButtonPress", -23, Button),
        new("OpenPopup", -20, Unroll),
        new("ClosePopup", -21, RollUp),
        new("UpgradeButton", -18, Hammer),
        new("RewardGained", -16, Reward),
        new("WheelTurning", -24, Peg),
        new("WheelStop", -16, WheelSettles),
        new("CollectButton", -17, Purse),
    ];

    /// <summary>
    /// After delays the last knock alone, which then ends together with the first: 0.04 + 0.05 =
    /// 0.09 seconds.
    /// </summary>
    private static Signal Button(Noise noise) =>
        noise.Tick(2800, 0.008) * 0.4 + Drums.Knock(520, 0.09) + Drums.Thump(200, 0.06) * 0.5 + Drums.Knock(780, 0.05).After(0.04) * 0.3;

    /// <summary>
    /// The band glides by ratio, so halfway up it is near 1430 Hz, not 2000.
    /// </summary>
    private static Signal Unroll(Noise noise) =>
        (noise.Band(0.17, Glide(600, 3400, 0.16), 1.5).Faded(0.07, 0.09) * 0.5
        + noise.Play(Lyre.Pluck, 0.07, "A4 D5+A5").Damped(0.4, release: 0.3)
        + Drums.Knock(440, 0.07).After(0.07) * 0.3).InRoom(0.4, 0.18);

    private static Signal RollUp(Noise noise) =>
        (noise.Band(0.14, Glide(2800, 500, 0.13), 1.5).Faded(0.025, 0.1) * 0.5
        + noise.Play(Lyre.Pluck, 0.06, "A4 D4").Damped(0.26, release: 0.18) * 0.8
        + Drums.Knock(220, 0.1).After(0.1) * 0.6).InRoom(0.3, 0.12);

    // Players tap this many times in a row and each tap cuts off the last, so all that matters is in the first tenth of a second.
    private static Signal Hammer(Noise noise) =>
        (noise.Tick(3600) * 0.6
        + Drums.Thump(165, 0.1) * 0.6
        + Bell.Clink(Pitch.Hertz("A5"), 0.3) * 0.8
        + noise.Play(Bell.Chime, 0.04, ". D6 E6 A6 -") * 0.55).InRoom(0.45, 0.18);

    /// <summary>
    /// Struck normalises the shimmer after its flutter, so the closing 0.1 sets its level. Frame
    /// ignores its second argument, here 0.
    /// </summary>
    private static Signal Reward(Noise noise) =>
        (Drums.Frame(110, 0, noise) * 0.35
        + noise.Play(Lyre.Pluck, 0.085, "G3+D4 G4 B4 D4+A4 D5 F#5")
        + noise.Play(Bell.Chime, 0.085, "G5 B5 D6 F#6+A5 - A6+D6 - - -") * 0.8
        + noise.Band(0.8, Glide(5000, 9000, 0.6), 4).Fluttering(18, 0.7).Struck(0.2).After(0.25) * 0.1).InRoom(1.1, 0.3);

    private static Signal Peg(Noise noise) =>
        noise.Tick(3800, 0.006) * 0.6 + Drums.Knock(1150, 0.045) + Drums.Knock(390, 0.05) * 0.4;

    /// <summary>
    /// The low knock and drum wait 0.03 seconds, so the peg is heard first.
    /// </summary>
    private static Signal WheelSettles(Noise noise) =>
        (Peg(noise) * 0.5
        + (Drums.Knock(196, 0.2) * 0.7 + Drums.Frame(98, 0, noise) * 0.5).After(0.03)
        + noise.Play(Bell.Chime, 0.11, ". A5+D5 D6+F#5+A6 - -") * 0.9).InRoom(0.9, 0.25);

    private static Signal Purse(Noise noise) =>
        (Drums.Thump(175, 0.1) * 0.5
        + noise.Tick(1500, 0.05) * 0.3
        + PickupSounds.Coins(9, 0.3, noise) * 0.8
        + noise.Play(Lyre.Pluck, 0.06, "D5 A5 D6") * 0.7).InRoom(0.5, 0.2);
}
