/*
 * Sets off one blast on its first frame; the blast hangs under fxParent and keeps its own
 * lifetime.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The cave-in that a tunneller leaves.</summary>
public sealed class ExplosionTonnel : Component
{
    private const float Seconds = 1;

    public float m_bombRadius;

    protected override void OnFirstFrame()
    {
        BombFX.Detonate(Node.Position, m_bombRadius);
        Node.Destroy(Seconds);
    }
}
