/*
 * Builds the figure of a stone giant whose loose stones move apart from his body. The punch and
 * the burst start from Heave and follow a Beat, while the death runs on fixed times: the fire in
 * the charm goes out as the stones come loose, then all of it fades. StoneCrumble keeps one row
 * per falling part, so a part's fall is changed in that table and not in the loop.
 */
using static BrindleDash.Content.GiantClips;
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// The shoulder stones are parts of their own, so the burst can push them outwards and the
    /// death can drop them one at a time.
    /// </summary>
    private const string PauldronLeft = "PauldronLeft";
    private const string PauldronRight = "PauldronRight";

    public static Figure StoneGiant => Boss(
        Art.StoneGiant.Rig,
        Entrance(weapons: 0),
        Idle(2, swagger: 0.4f).Throb(Charm, 0.07f, times: 3).Bob(PauldronLeft, 0.08f, lag: 0.2f, times: 2).Bob(PauldronRight, 0.08f, lag: 0.3f, times: 2),
        Hit(),
        StoneCrumble(),
        BossMove.On("attack", StonePunch(new Beat(0.45f, 0.08f, 0.35f))),
        BossMove.On("spe", StoneBurst(new Beat(0.62f, 0.08f, 0.6f))));

    /// <summary>
    /// The right arm is folded at 80 and 100 degrees and then straightens, its elbow reaching 0 as
    /// the forearm grows to 1.25. The left arm makes a smaller swing of its own.
    /// </summary>
    private static Clip StonePunch(Beat beat) => Heave(beat, "Punch", 0, twist: -8)
        .SwingRight(beat, shoulder: (80, -30), elbow: (100, 0))
        .SwingLeft(beat, shoulder: (-6, 20), elbow: (-30, 10))
        .Scale(ForearmRight, beat.Scales(0.95f, 1.25f))
        .Rotate(PauldronRight, beat.Keys(22, -8));

    /// <summary>Hugs the fire in until it changes colour, and then its stones fly apart for a moment.</summary>
    private static Clip StoneBurst(Beat beat) => Heave(beat, "Burst", 1, weight: -1.2f)
        .SwingLeft(beat, shoulder: (4, 60), elbow: (-75, 55))
        .SwingRight(beat, shoulder: (4, 60), elbow: (-75, 55))
        .MoveX(PauldronLeft, beat.Keys(0.1f, -0.25f))
        .MoveX(PauldronRight, beat.Keys(-0.1f, 0.25f))
        .MoveY(PauldronLeft, beat.Keys(0, 0.35f))
        .MoveY(PauldronRight, beat.Keys(0, 0.35f))
        .MoveX(Trunk, Shudder(0.25f, beat.WindUp, 0.035f))
        .Flare("Flare", beat);

    /// <summary>The fire flares and goes out, and the stones fall in a heap.</summary>
    private static Clip StoneCrumble()
    {
        // The charm swells until 0.5 s and is gone at 0.65 s, about when the stones drop. The fade
        // waits until 1.25 s, when the heap has nearly settled.
        var clip = new Clip("Death", 1.5f)
            .Swap(Head, "hit")
            .MoveX(Trunk, Shudder(0, 0.6f, 0.07f))
            .Scale(Charm, (0, 1), (0.5f, 1.8f), (0.65f, 0, Ease.InQuad))
            .MoveY(Trunk, (0.6f, 0), (1.1f, -1.2f, Ease.OutBounce))
            .Fade(Clip.Self, (1.25f, 1), (1.5f, 0));
        (string Part, float X, float Y, float Turn)[] falls =
        [
            (Head, 0.7f, -1.5f, -38),
            (PauldronLeft, -0.7f, -1.3f, 70),
            (PauldronRight, 0.8f, -1.4f, -95),
            (ArmLeft, 0.3f, -1.1f, -60),
            (ArmRight, -0.3f, -1.2f, 66),
            (LegLeft, -0.2f, -0.5f, -60),
            (LegRight, 0.2f, -0.5f, 70),
        ];
        // The order of the rows sets the order of the falls: the later a row stands, the sooner
        // its part drops, so the legs give way first and the head last.
        foreach (var (order, (part, x, y, turn)) in falls.Index())
        {
            // The head, row 0, starts at 0.66 s and the right leg, row 6, at 0.54 s. Each part
            // drops for 0.6 s, but the sideways slide and the turn end at 1.2 s for all of them,
            // so the start has to stay below that.
            var from = 0.66f - order * 0.02f;
            clip.MoveX(part, (from, 0), (1.2f, x, Ease.OutQuad))
                .MoveY(part, (from, 0), (from + 0.6f, y, Ease.OutBounce))
                .Rotate(part, (from, 0), (1.2f, turn, Ease.OutQuad));
        }

        return clip;
    }
}
