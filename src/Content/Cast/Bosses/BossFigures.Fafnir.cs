/*
 * Builds the figure of a winged, fire-flashing boss whose two attacks are one clip at two
 * strengths. FafnirBreath takes the beat and a reach, and the wingbeat is added through Always,
 * apart from the moves.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    public static Figure Fafnir => Boss(
        Art.Fafnir.Rig,
        MonsterClips.Alight(MonsterClips.Flare),
        MonsterClips.Hover(3.2f),
        GiantClips.Hit(),
        MonsterClips.Plummet(),
        BossMove.On("attack", 1, FafnirBreath(new Beat(0.55f, 0.1f, 0.5f), "Breath", reach: 1.3f)),
        BossMove.On("attack", 2, FafnirBreath(new Beat(0.28f, 0.07f, 0.2f), "Spit", reach: 0.65f))).Always(MonsterClips.Wingbeat(0.95f, 14));

    /// <summary>
    /// Reach scales the body, wings and flash: 1.3 spreads the wings by 20.8 and gives a flash of
    /// size 1.5, while 0.65 gives 10.4 and 0.85. The ears stay the same.
    /// </summary>
    private static Clip FafnirBreath(Beat beat, string name, float reach) => MonsterClips.Lunge(beat, name, reach)
        .Event(beat.Impact, 0)
        .ScaleX(Trunk, beat.Scales(1 + 0.05f * reach, 1 - 0.02f * reach))
        .Spread("Wing", beat.Keys(16 * reach, -10 * reach))
        .Spread("Ear", beat.Keys(-16, 18))
        .Flash(MonsterClips.Flare, beat.Impact - 0.03f, beat.Recovery * 0.8f, reach + 0.2f);
}
