/*
 * Colours a particle effect on request, and removes its node m_destructionDelay seconds after the
 * first frame.
 */
namespace BrindleDash.Game.StageMode;

public sealed class ExplosionFX : Component
{
    public float m_destructionDelay = 0.5f;
    public required ParticleEmitter particles;

    public void Configure(Color color) => particles.Style = particles.Style with { Color = color };

    protected override void OnFirstFrame() => Node.Destroy(m_destructionDelay);
}
