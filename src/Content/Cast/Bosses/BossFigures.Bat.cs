/*
 * Builds the bat boss from the shared monster clips and two attacks of its own, and a separate
 * flying figure from its wall art.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// The wingbeat is handed to Always and not written into the attacks, which set only their own
    /// wing poses.
    /// </summary>
    public static Figure Bat => Boss(
        Art.Bat.Rig,
        MonsterClips.Alight(MonsterClips.Cry),
        MonsterClips.Hover(),
        GiantClips.Hit(),
        MonsterClips.Plummet(),
        BossMove.On("attack", 1, BatDive(new Beat(0.4f, 0.1f, 0.45f))),
        BossMove.On("attack", 2, BatScreech(new Beat(0.5f, 0.12f, 0.65f)))).Always(MonsterClips.Wingbeat(0.62f, 17));

    public static Figure BatWall => PackClips.Flying(Art.Bat.Wall);

    private static Clip BatDive(Beat beat) => MonsterClips.Lunge(beat, "Dive", tilt: 8)
        .Rotate(Trunk, beat.Keys(9, -7))
        .Spread("Wing", beat.Keys(22, -18))
        .Spread("Leg", beat.Keys(-8, 30))
        .Flash(MonsterClips.Cry, beat.Impact);

    /// <summary>
    /// The wings narrow to 0.55 of their width, then open past full to 1.12.
    /// </summary>
    private static Clip BatScreech(Beat beat) => MonsterClips.Call(beat, "Screech")
        .Spread("Wing", beat.Keys(-40, 20))
        .ScaleX(WingLeft, beat.Scales(0.55f, 1.12f))
        .ScaleX(WingRight, beat.Scales(0.55f, 1.12f));
}
