/*
 * Builds the yeti's figure from the giants' shared clips and two throws. Both start on the trigger
 * "attack", with marker 1 for the single throw and 2 for the volley, which is the same throw with
 * more keys laid over it.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Yeti => Giant(
        Art.Yeti.Rig,
        Idle(),
        BossMove.On("attack", 1, YetiThrow(new Beat(0.5f, 0.1f, 0.45f), "Throw", twist: -7)),
        BossMove.On("attack", 2, YetiVolley(new Beat(0.6f, 0.1f, 0.55f))));

    /// <summary>A boulder gathers in the raised hand, and is gone at the snap.</summary>
    private static Clip YetiThrow(Beat beat, string name, float twist, float boulder = 1) => Heave(beat, name, 0, twist)
        .SwingRight(beat, shoulder: (72, -46), elbow: (95, 22))
        .Swap(Load, "held", beat.WindUp * 0.25f, beat.Impact)
        .Scale(Load, (beat.WindUp * 0.25f, 0), (beat.WindUp * 0.8f, boulder, Ease.OutBack));

    /// <summary>
    /// Without a twist the trunk stays square. The boulder starts growing at 0.15 and reaches 1.45
    /// at 0.48, ahead of the wind-up's end at 0.6.
    /// </summary>
    private static Clip YetiVolley(Beat beat) => YetiThrow(beat, "Volley", twist: 0, boulder: 1.45f)
        .SwingLeft(beat, shoulder: (42, -40), elbow: (-30, -95))
        .Rotate(Weapon, beat.Keys(0, -20))
        .Scale(Head, beat.Scales(0.96f, 1.12f));
}
