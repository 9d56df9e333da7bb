/*
 * Runs one routine that eases Node.X towards target.X and ends for good after 1.5 seconds, or as
 * soon as the target is null or dead. The target must therefore be set before the first frame.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Drifts sideways towards a target for a short while after it appears.</summary>
public sealed class FollowTarget : Component
{
    private const float FollowSeconds = 1.5f;

    public float m_multiplier = 1;

    public Node? target { get; set; }

    protected override void OnFirstFrame() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        for (var elapsed = 0f; elapsed < FollowSeconds && target is { IsAlive: true }; elapsed += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            Node.X = Interpolate.Clamped(Node.X, target.X, Time.Delta * m_multiplier);
        }
    }
}
