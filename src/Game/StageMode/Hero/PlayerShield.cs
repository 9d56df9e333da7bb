namespace BrindleDash.Game.StageMode;

/// <summary>The look of invincibility. What keeps harm away is the hero's own flag.</summary>
public sealed class PlayerShield : PlayerCompanion
{
    public required Node m_shieldActivated;
    public required Template<ParticleEmitter> m_shieldDeathFX;
    public Animator? m_characterAnimator;

    protected override Animator? Animator => m_characterAnimator;

    protected override Template<ParticleEmitter> DeathEffect => m_shieldDeathFX;

    public void EndShield() => End();

    protected override void Show(bool isActive) => m_shieldActivated.SetActive(isActive);
}
