/*
 * Builds the axe troll from the shared giant clips and two throws, the second of which extends the
 * first to both arms.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure AxeTroll => Giant(
        Art.AxeTroll.Rig,
        Idle(0.95f, swagger: 0.9f).Sway(Offhand, -5, lag: 0.26f),
        BossMove.On("attack", 1, AxeThrow(new Beat(0.45f, 0.09f, 0.45f), "Throw", twist: 9)),
        BossMove.On("attack", 2, AxeFan(new Beat(0.58f, 0.1f, 0.55f))));

    /// <summary>
    /// The hand is empty from the impact until 0.1 before the end, so the axe is back before the
    /// next clip. AxeFan passes a twist of 0 and mirrors the weapon's angles on the other hand.
    /// </summary>
    private static Clip AxeThrow(Beat beat, string name, float twist) => Heave(beat, name, 0, twist)
        .SwingLeft(beat, shoulder: (85, -14), elbow: (-40, -128))
        .Rotate(Weapon, beat.Keys(-15, -30))
        .Swap(Weapon, "empty", beat.Impact, beat.Length - 0.1f);

    /// <summary>Springs up with both axes over his head.</summary>
    private static Clip AxeFan(Beat beat) => AxeThrow(beat, "Fan", twist: 0)
        .SwingRight(beat, shoulder: (85, -14), elbow: (-40, -128))
        .Rotate(Offhand, beat.Keys(15, 30))
        .Swap(Offhand, "empty", beat.Impact, beat.Length - 0.1f)
        .MoveY(Clip.Self, beat.Keys(0.45f, 0))
        .Rotate(LegLeft, beat.Keys(-20, 0))
        .Rotate(LegRight, beat.Keys(20, 0))
        .Scale(Crest, beat.Scales(1.3f, 0.9f));
}
