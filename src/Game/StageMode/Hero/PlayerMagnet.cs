/*
 * Switches the trigger circle between a resting and an active radius, and shows or hides the
 * magnet's objects along with it. Creation puts it in the off state.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The circle that catches pickups. It is small while off, but never gone.</summary>
public sealed class PlayerMagnet : PlayerCompanion
{
    public float m_minRadius = 1;
    public float m_maxRadius = 3.5f;
    public required Node m_activatedObjects;
    public required Template<ParticleEmitter> m_deathFX;
    public Animator? m_animator;

    protected override Animator? Animator => m_animator;

    protected override Template<ParticleEmitter> DeathEffect => m_deathFX;

    protected override void OnCreated() => Show(false);

    protected override void Show(bool isActive)
    {
        m_activatedObjects.SetActive(isActive);
        // Off still leaves the small radius, so pickups that come close are caught.
        Node.Get<CircleTrigger>().Radius = isActive ? m_maxRadius : m_minRadius;
    }
}
