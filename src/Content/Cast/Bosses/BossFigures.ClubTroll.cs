/*
 * Builds the figure of a club-carrying troll through Giant, which is handed the rig, an idle clip
 * and the moves, but no entrance, hit or death clip. The two attacks both start from Heave and add
 * arm and club motion timed by the same Beat. The slam flips the club's vertical scale from 1 to
 * -1 by the impact and turns it back before the clip ends.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure ClubTroll => Giant(
        Art.ClubTroll.Rig,
        Idle(1.9f, swagger: 0.45f),
        BossMove.On("Attack_Spe", ClubSlam(new Beat(0.58f, 0.12f, 0.6f))),
        BossMove.On("attack", ClubSweep(new Beat(0.5f, 0.14f, 0.65f))));

    /// <summary>The club comes over towards the player, which a flat picture shows by turning inside out.</summary>
    private static Clip ClubSlam(Beat beat) => Heave(beat, "Slam", 0, twist: 7, weight: 1.5f)
        .SwingLeft(beat, shoulder: (105, 4), elbow: (0, -50))
        .Rotate(Weapon, beat.Keys(80, -28))
        .ScaleY(Weapon, (beat.WindUp + 0.04f, 1), (beat.Impact, -1, Ease.Linear), (beat.Length - 0.28f, -1), (beat.Length - 0.16f, 1))
        .SwingRight(beat, shoulder: (-8, 26), elbow: (-30, 30))
        .MoveY(LegLeft, beat.Keys(0.3f, 0))
        .MoveX(Crest, Shudder(beat.Impact, beat.Impact + 0.4f, 0.06f));

    /// <summary>The club goes on across the body while the fan leaves.</summary>
    private static Clip ClubSweep(Beat beat)
    {
        // Unlike the two-pose beat.Keys, this has a third pose, reached 0.25 s after the impact,
        // so the swing does not stop where it strikes. With the beat above, the poses fall at 0.5,
        // 0.64 and 0.89 s.
        Keyframe[] Swept(float wound, float struck, float through) =>
            [(0, 0), (beat.WindUp, wound, Ease.OutCubic), (beat.Impact, struck, Ease.InQuad), (beat.Impact + 0.25f, through, Ease.OutQuad), (beat.Length, 0)];
        return Heave(beat, "Sweep", 1, twist: 9, weight: 0.5f)
            .Rotate(ArmLeft, Swept(-30, 14, 50))
            .Rotate(ForearmLeft, Swept(20, 60, 75))
            .Rotate(Weapon, Swept(70, 100, 140))
            .SwingRight(beat, shoulder: (-14, 40), elbow: (-40, 30));
    }
}
