/*
 * Builds the armless dragon's figure from its rig and its own clips for entrance, idle, death and
 * two attacks, borrowing only the hit from GiantClips. Both attacks come from one strike clip, and
 * the ears move as a pair through Frill.
 */
using static BrindleDash.Content.Joints;

namespace BrindleDash.Content;

public static partial class BossFigures
{
    /// <summary>
    /// The coils move apart from the trunk, so they have joint names of their own beside the shared
    /// ones.
    /// </summary>
    private const string CoilLow = "CoilLow";
    private const string CoilHigh = "CoilHigh";

    public static Figure ArmlessDragon => Boss(
        Art.ArmlessDragon.Rig,
        LindwormRise(),
        LindwormWeave(),
        GiantClips.Hit(),
        LindwormWilt(),
        BossMove.On("attack", 1, LindwormStrike(new Beat(0.45f, 0.09f, 0.45f), "Strike", lean: 15, frill: 1.05f)),
        BossMove.On("attack", 2, LindwormStrike(new Beat(0.6f, 0.1f, 0.55f), "Spray", lean: 0, frill: 1.3f)));

    /// <summary>
    /// The lag grows from the head (0.06) to the upper coil (0.2) and the lower (0.35), so the
    /// movement seems to travel down the body.
    /// </summary>
    private static Clip LindwormWeave() => new Clip("Idle", 2.2f, loops: true)
        .Sway(Trunk, 7)
        .Breathe(Trunk, 0.02f, times: 2)
        .Sway(Head, -9, lag: 0.06f)
        .Shift(CoilHigh, 0.07f, lag: 0.2f)
        .Shift(CoilLow, -0.05f, lag: 0.35f)
        .Breathe(CoilLow, 0.03f, times: 2)
        .Throb(GiantClips.EarLeft, 0.04f, times: 2)
        .Throb(GiantClips.EarRight, 0.04f, times: 2)
        .Sway(Tail, 8, lag: 0.3f, times: 2)
        .Sway(Crest, 14, times: 8)
        .Breathe(Crest, 0.3f, times: 3);

    /// <summary>
    /// The ears stay folded at 0.3 until 0.58, when the roaring head is swapped in, and then burst
    /// open together with the trunk's stretch.
    /// </summary>
    private static Clip LindwormRise() => new Clip("Entrance", 1.2f)
        .Swap(Head, "roar", 0.58f, 1.12f)
        .ScaleY(Trunk, (0, 0.7f), (0.45f, 0.66f), (0.7f, 1.06f, Ease.OutBack), (1.2f, 1))
        .Rotate(Head, GiantClips.Shudder(0.7f, 1.1f, 3))
        .Rotate(Tail, GiantClips.Shudder(0.1f, 1.1f, 4))
        .Frill((0, 0.3f), (0.58f, 0.3f), (0.74f, 1.2f, Ease.OutBack), (1, 1.2f), (1.2f, 1));

    /// <summary>
    /// Lean tips the body and frill sets how far the ears open. Strike turns the trunk to 15, then
    /// -6; Spray, with lean 0, keeps it straight. Cubing the frill folds the ears deeper before a
    /// wider opening: 1.05 starts from about 0.86, 1.3 from about 0.46.
    /// </summary>
    private static Clip LindwormStrike(Beat beat, string name, float lean, float frill) => MonsterClips.Lunge(beat, name, 1.3f, tilt: lean * 0.6f)
        .Event(beat.Impact, 0)
        .Rotate(Trunk, beat.Keys(lean, -lean * 0.4f))
        .ScaleX(CoilHigh, beat.Scales(0.9f, 1.06f))
        .Frill(beat.Scales(1 / (frill * frill * frill), frill))
        .Flash(MonsterClips.Flare, beat.Impact - 0.02f, size: frill * 1.2f);

    /// <summary>
    /// The fade waits until 1.25, after the trunk's fall to 66 at 1.12, so the body is seen to
    /// land.
    /// </summary>
    private static Clip LindwormWilt() => new Clip("Death", 1.5f)
        .Swap(Head, "hit")
        .Rotate(Trunk, (0, 0), (0.14f, 20), (0.32f, -20), (0.5f, 16), (0.7f, -10), (1.12f, 66, Ease.InCubic), (1.24f, 58), (1.36f, 66))
        .Rotate(Head, (0, 0), (0.2f, -18), (0.38f, 18), (0.56f, -14), (1.15f, -24))
        .Rotate(Tail, (0, 0), (0.2f, 16), (0.8f, 10), (1.2f, -60, Ease.InQuad))
        .ScaleY(CoilHigh, (0.8f, 1), (1.2f, 0.85f))
        .ScaleX(CoilLow, (0.8f, 1), (1.2f, 1.1f))
        .Frill((0, 1), (0.15f, 1.25f), (0.7f, 1.15f), (1.2f, 0.55f))
        .Fade(Clip.Self, (1.25f, 1), (1.5f, 0));

    private static Clip Frill(this Clip clip, params Keyframe[] sizes) => clip.Scale(GiantClips.EarLeft, sizes).Scale(GiantClips.EarRight, sizes);
}
