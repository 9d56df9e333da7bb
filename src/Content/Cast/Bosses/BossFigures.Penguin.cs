/*
 * Builds the figure of a penguin boss from shared giant clips, with a cough and a decree as its
 * moves. The cough widens the body in the wind-up and raises its event at the beat's impact. The
 * decree adds a hop of 0.4 that starts as the wind-up ends, peaks 0.1 s after the impact and lands
 * 0.24 s later. With its beat that is 0.45, 0.67 and 0.91 s, inside a clip of 1.22 s.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Penguin => Boss(
        Art.Penguin.Rig,
        GiantClips.Entrance().Flash(MonsterClips.Cry, 0.68f, 0.45f),
        GiantClips.Idle(seconds: 1, swagger: 1.2f).Sway(Cape, 4, lag: 0.2f),
        GiantClips.Hit(),
        GiantClips.Death(fall: -70),
        BossMove.On("attack", PenguinCough(new Beat(0.5f, 0.1f, 0.5f))),
        BossMove.On("call", PenguinDecree(new Beat(0.45f, 0.12f, 0.65f))));

    /// <summary>Its belly swells, and up comes its dinner.</summary>
    private static Clip PenguinCough(Beat beat) => MonsterClips.Lunge(beat, "Cough")
        .Event(beat.Impact, 0)
        .ScaleX(Trunk, beat.Scales(1.12f, 0.95f))
        .Spread("Arm", beat.Keys(-14, 24))
        .Rotate(Weapon, beat.Keys(-8, 20));

    /// <summary>Hops and thrusts its blade at the sky.</summary>
    private static Clip PenguinDecree(Beat beat) => MonsterClips.Call(beat, "Decree")
        .MoveY(Clip.Self, (beat.WindUp, 0), (beat.Impact + 0.1f, 0.4f, Ease.OutQuad), (beat.Impact + 0.34f, 0, Ease.InQuad))
        .Spread("Arm", beat.Keys(-18, 52))
        .Rotate(Weapon, beat.Keys(6, 56))
        .ScaleX(Cape, beat.Scales(0.94f, 1.16f));
}
