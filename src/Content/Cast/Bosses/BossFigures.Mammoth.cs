/*
 * Builds the figure of a mammoth boss that gores with either tusk or rears up. MammothGore makes
 * both gores from one set of angles, mirrored by a sign, and MammothRear uses both sides at once.
 * Trumpeting supplies the raised snout for the entrance and the death. Trunk here is the body
 * joint; the animal's own trunk is Snout and SnoutTip.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    private const string Snout = "Snout";
    /// <summary>
    /// Turned further than Snout wherever both are keyed, 75 against 45 when trumpeting, so that
    /// the snout curls instead of swinging stiffly.
    /// </summary>
    private const string SnoutTip = "SnoutTip";

    /// <summary>
    /// The tusk name and the side must agree: "Left" goes with -1 and "Right" with 1. The name
    /// picks the leg and muzzle, and the side picks the way the head turns.
    /// </summary>
    public static Figure Mammoth => Boss(
        Art.Mammoth.Rig,
        Entrance().Rotate(Snout, Trumpeting(45)).Rotate(SnoutTip, Trumpeting(75)),
        Idle(1.7f, swagger: 0.4f)
            .Sway(Snout, 5, lag: 0.2f)
            .Sway(SnoutTip, 14, lag: 0.34f)
            .Bob(HindLeft, 0.1f, lag: 0.5f)
            .Bob(HindRight, 0.1f)
            .Sway("PennantLeft", 8, times: 3)
            .Sway("PennantRight", 8, lag: 0.3f, times: 3),
        Hit(),
        Death(fall: -60).Rotate(Snout, Trumpeting(45)).Rotate(Crest, (0.8f, 0), (1.3f, -30, Ease.OutBounce)),
        BossMove.On("attack_left", MammothGore("Left", 1, side: -1)),
        BossMove.On("attack_right", MammothGore("Right", 2, side: 1)),
        BossMove.On("attack", MammothRear(new Beat(0.58f, 0.12f, 0.6f))));

    /// <summary>
    /// Curls up from 0.4 to 0.7 s, holds until 1 s and is down at 1.2 s. The times are fixed and
    /// follow no Beat.
    /// </summary>
    private static Keyframe[] Trumpeting(float degrees) => [(0.4f, 0), (0.7f, degrees, Ease.OutBack), (1, degrees), (1.2f, 0)];

    /// <summary>Tosses one tusk up and holds it low for as long as its series lasts.</summary>
    private static Clip MammothGore(string tusk, int index, int side)
    {
        var beat = new Beat(0.5f, 0.1f, 0.7f);
        // For the left tusk the head turns to -17 and then to 15, while the snout goes to 14 and
        // then to -14, always against the head. The tusk name completes the clip, leg and muzzle
        // names, as in GoreLeft, LegLeft and MuzzleLeft.
        return Heave(beat, "Gore" + tusk, index, twist: -3 * side, weight: 0.6f)
            .Rotate(Head, beat.Keys(17 * side, -15 * side))
            .Rotate(Snout, beat.Keys(-14 * side, 14 * side))
            .Rotate(SnoutTip, beat.Keys(-30 * side, 30 * side))
            .MoveY("Leg" + tusk, beat.Keys(0.35f, 0))
            .Flare("Muzzle" + tusk, beat);
    }

    /// <summary>
    /// The legs rise by 0.75 and the body by only 0.3, so the hooves leave the ground by more than
    /// the body lifts. Both muzzles flare on the one beat.
    /// </summary>
    private static Clip MammothRear(Beat beat) => Heave(beat, "Rear", 0)
        .MoveY(Trunk, beat.Keys(0.3f, 0))
        .MoveY(LegLeft, beat.Keys(0.75f, 0))
        .MoveY(LegRight, beat.Keys(0.75f, 0))
        .Rotate(LegLeft, beat.Keys(12, 0))
        .Rotate(LegRight, beat.Keys(-12, 0))
        .Rotate("TuskLeft", beat.Keys(-16, 8))
        .Rotate("TuskRight", beat.Keys(16, -8))
        .Rotate(Snout, beat.Keys(40, -6))
        .Rotate(SnoutTip, beat.Keys(70, -20))
        .Flare("MuzzleLeft", beat)
        .Flare("MuzzleRight", beat);
}
