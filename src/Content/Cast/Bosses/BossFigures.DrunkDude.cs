/*
 * Builds the figure of a drunkard boss who carries a keg, with a belch and a keg throw as his
 * attacks. The entrance, idle and death take shared clips and add belly, keg, crest and bubble
 * motion to them. Both attacks start from Heave and time their extra parts by the same Beat. The
 * throw has to hide the keg, bring it back unseen and show it again before the clip ends.
 */
using static BrindleDash.Content.Joints;
using static BrindleDash.Content.LegendClips;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    private const string DrunkBelly = "Belly";
    private const string DrunkKeg = "Keg";

    /// <summary>
    /// The bubbles' last keys at 1.9 s match the idle's length, and both must change with it. They
    /// rise steadily and have faded out by then, so their jump back to the start of the loop is not
    /// seen.
    /// </summary>
    public static Figure DrunkDude => Boss(
        Art.DrunkDude.Rig,
        Rear(Flourish, "Entrance")
            .Rotate(Trunk, Flourish.Keys(-12, 8))
            .Rotate(LegLeft, Flourish.Keys(-30, 0))
            .WieldLeft(Flourish, shoulder: (-10, 80), elbow: (-30, -30), tilt: (-12, 14))
            .MoveY(Crest, Flourish.Keys(0, 0.3f)),
        GiantClips.Idle(1.9f, swagger: 1.1f)
            .Sway(Trunk, -3, lag: 0.1f)
            .Breathe(DrunkBelly, 0.05f, lag: 0.25f, times: 2)
            .Sway(DrunkKeg, 4, lag: 0.15f)
            .MoveY("Bubbles", (0, 0), (1.9f, 0.8f, Ease.Linear))
            .Fade("Bubbles", (0, 0), (0.3f, 1), (1.3f, 1), (1.9f, 0)),
        GiantClips.Hit(),
        GiantClips.Death(-80)
            .MoveY(Crest, Throes(0.7f, 1.3f))
            .Rotate(Crest, Throes(30, 160))
            .MoveY(DrunkKeg, Throes(0.6f, -0.6f))
            .Rotate(DrunkKeg, Throes(-30, -200)),
        BossMove.On("attack", DrunkBelches(new Beat(0.6f, 0.1f, 0.55f))),
        BossMove.On("spe", DrunkBowls(new Beat(0.55f, 0.14f, 0.55f))));

    /// <summary>Takes a swig, and answers it with a stamp and a belch that shakes the sky.</summary>
    private static Clip DrunkBelches(Beat beat) => GiantClips.Heave(beat, "Belch", 0, twist: 8)
        .WieldLeft(beat, shoulder: (26, 20), elbow: (76, -20), tilt: (-112, 15))
        .MoveY(LegLeft, beat.Keys(0.4f, 0))
        .ScaleY(DrunkBelly, beat.Scales(1.14f, 0.94f))
        .MoveY(Crest, beat.Keys(0, 0.4f))
        .Swap("Belch", "cloud", beat.WindUp)
        .Scale("Belch", (beat.WindUp, 0.2f), (beat.Length, 1.7f, Ease.OutCubic))
        .Fade("Belch", (beat.Impact + 0.2f, 1), (beat.Length - 0.05f, 0));

    /// <summary>The keg leaves his shoulder where the barrel appears, and he finds another.</summary>
    private static Clip DrunkBowls(Beat beat)
    {
        // When the keg is back on the shoulder: 0.55 + 0.14 + 0.2 = 0.89 s with the beat above.
        var restocked = beat.Impact + 0.2f;
        // Lifts the keg until 0.55 s, throws it by 0.69 s and holds it there until 0.74 s, after
        // which it travels home by 0.89 s.
        Keyframe[] Thrown(float raised, float landed) =>
            [(0, 0), (beat.WindUp, raised, Ease.OutCubic), (beat.Impact, landed, Ease.InQuad), (beat.Impact + 0.05f, landed), (restocked, 0)];
        // The keg fades out between 0.68 and 0.71 s and stays hidden until 0.89 s, which covers
        // the whole way home. It shrinks to 0.3 meanwhile, so that it grows back to full size as
        // it reappears. Moving any of these times may show it sliding back.
        return GiantClips.Heave(beat, "Bowl", 1, twist: -8, weight: 1.4f)
            .SwingRight(beat, shoulder: (40, -80), elbow: (-25, -90))
            .MoveX(DrunkKeg, Thrown(-0.2f, -1))
            .MoveY(DrunkKeg, Thrown(0.75f, -3))
            .Rotate(DrunkKeg, Thrown(-20, 70))
            .Fade(DrunkKeg, (beat.Impact - 0.01f, 1), (beat.Impact + 0.02f, 0), (restocked, 0), (restocked + 0.1f, 1))
            .Scale(DrunkKeg, (beat.Impact + 0.05f, 1), (restocked, 0.3f), (beat.Length, 1, Ease.OutBack))
            .Breathe(DrunkBelly, 0.05f, times: 3);
    }
}
