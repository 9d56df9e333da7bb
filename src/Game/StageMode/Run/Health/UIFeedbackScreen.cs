namespace BrindleDash.Game.StageMode;

/// <summary>Tints the whole screen. This sets the colour; the node's animation fades it in and out.</summary>
public sealed class UIFeedbackScreen : PlayerHealthFeedback
{
    public Color m_hitColor = Color.White;
    public Color m_lowHelathColor = Color.White;
    public Color m_recoverColor = Color.White;

    public Color color
    {
        get => m_sprite.Color;
        set => m_sprite.Color = value;
    }

    private Image m_sprite => field ??= Node.Get<Image>();

    private Animator? m_animator => field ??= Node.Find<Animator>();

    protected override void OnEnabled() => color = Color.Clear;

    protected override void OnDisabled() => color = Color.Clear;

    protected override void PlayTakeDamageFeedback(float damages)
    {
        if (m_animator is not null)
        {
            color = m_hitColor.WithAlpha(Interpolate.Clamped(0.15f, 0.7f, Interpolate.Clamped(0.1f, 0.5f, 2 * damages)));
            m_animator.SetTrigger("Hit");
        }
    }

    protected override void PlayRecoverLifeFeedback(float healthRecovered)
    {
        color = m_recoverColor;
        m_animator?.SetTrigger("Recover");
    }

    protected override void PlayLowHealthFeedback(bool low)
    {
        // Leaving low health comes with a recovery, whose colour should be the one seen.
        color = low ? m_lowHelathColor : color;
        m_animator?.SetBool("Low", low);
    }

    protected override void PlayDeathFeedback()
    {
    }
}
