/*
 * Plays a single lean first, whose completion starts a looping pair of swings.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Rocks a boss from side to side for as long as it lives.</summary>
internal sealed class Sway
{
    private const float FirstLean = -1;
    private const float LeanSeconds = 2;
    private const float Reach = 1.5f;
    private const float SwingSeconds = 4;

    /// <summary>
    /// Holds whichever tween is running. Swing puts the loop in place of the finished lean, so Stop
    /// ends the sway at either stage.
    /// </summary>
    private Tween moveSequence;

    public Sway(Node boss) => moveSequence = boss.TweenX(FirstLean, LeanSeconds).Eased(Ease.InOutSine).OnComplete(() => Swing(boss));

    public void Stop() => moveSequence.Kill();

    private void Swing(Node boss) => moveSequence = Tween.Sequence(boss)
        .Append(boss.TweenX(Reach, SwingSeconds).Eased(Ease.InOutSine))
        .Append(boss.TweenX(-Reach, SwingSeconds).Eased(Ease.InOutSine))
        .Looping(kind: LoopKind.Yoyo);
}
