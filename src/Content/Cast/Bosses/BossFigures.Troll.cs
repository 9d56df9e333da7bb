/*
 * Builds the troll's figure: a swaggering idle whose load bobs along, and two attacks. Giant adds
 * the shared entrance, hit and death, and puts the attacks in the body's state machine. Both
 * answer to the trigger "attack", so the marker decides: 1 tosses the barrel, 2 spits. Each
 * returns to idle when its clip ends.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Troll => Giant(
        Art.Troll.Rig,
        Idle(1.3f, swagger: 0.8f).Bob(Load, 0.07f, lag: 0.2f, times: 2),
        BossMove.On("attack", 1, TrollToss(new Beat(0.55f, 0.12f, 0.6f))),
        BossMove.On("attack", 2, TrollSpit(new Beat(0.55f, 0.08f, 0.6f))));

    /// <summary>Squats under the top barrel of his load and heaves it out of sight. There is always another.</summary>
    private static Clip TrollToss(Beat beat)
    {
        // When the barrel is out of sight. It must be at scale 0 before its height and turn step
        // back to rest, or it would be seen jumping down. It stays hidden until 0.12 later and
        // then grows back by the end of the beat.
        var gone = beat.Impact + 0.22f;
        return Heave(beat, "Toss", 0, weight: -1.4f)
            .SwingLeft(beat, shoulder: (100, 112), elbow: (96, 36))
            .SwingRight(beat, shoulder: (100, 112), elbow: (96, 36))
            .MoveY(Load, (beat.WindUp, 0), (gone, 4.5f, Ease.Linear), (gone + 0.01f, 0, Ease.Step))
            .Rotate(Load, (beat.WindUp, 0), (gone, 140, Ease.Linear), (gone + 0.01f, 0, Ease.Step))
            .Scale(Load, (gone, 1), (gone + 0.01f, 0, Ease.Step), (gone + 0.12f, 0), (beat.Length, 1, Ease.OutBack));
    }

    /// <summary>
    /// The cheeks puff until the impact, when the event fires and the mouth opens. Both arms take
    /// the same numbers because SwingLeft negates them, while the ears are keyed directly and need
    /// opposite signs.
    /// </summary>
    private static Clip TrollSpit(Beat beat) => new Clip("Spit", beat.Length)
        .Event(beat.Impact, 0)
        .Swap(Head, "puff", 0.1f, beat.Impact)
        .Swap(Head, "roar", beat.Impact, beat.Length - 0.2f)
        .Scale(Head, beat.Scales(1.14f, 1.04f))
        .MoveY(Head, beat.Keys(0.14f, -0.26f))
        .Rotate(Head, Shudder(beat.Impact, beat.Impact + 0.35f, 3))
        .ScaleX(Trunk, beat.Scales(1.1f, 0.97f))
        .ScaleY(Trunk, beat.Scales(1.04f, 0.94f))
        .SwingLeft(beat, shoulder: (22, -4), elbow: (-10, -60))
        .SwingRight(beat, shoulder: (22, -4), elbow: (-10, -60))
        .Rotate(EarLeft, beat.Keys(14, -24))
        .Rotate(EarRight, beat.Keys(-14, 24));
}
