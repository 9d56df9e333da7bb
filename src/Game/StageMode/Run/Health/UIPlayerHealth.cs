/*
 * Draws the hero's health as a fill and a colour, and passes hits, recoveries and low health to
 * the animator. The base class works out which of those happened; this one adds the bar on every
 * change, death included.
 */
namespace BrindleDash.Game.StageMode;

public sealed class UIPlayerHealth : PlayerHealthFeedback
{
    private const float FillSeconds = 0.2f;

    public required Image m_fillImage;

    /// <summary>From the healthiest down. The first is the colour when no other applies.</summary>
    public required HealthState[] m_states;

    private Animator m_animator => field ??= Node.Get<Animator>();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_fillImage.Color = m_states[0].color;
    }

    protected override void Player_OnPlayerHealthChanged(float health, float max)
    {
        base.Player_OnPlayerHealthChanged(health, max);
        m_fillImage.TweenFill(health / max, FillSeconds).Unscaled();
        // The last match wins, so the order of the states matters. With limits 100, 50 and 20,
        // health at 30 percent is below 50 but not 20, and takes the second colour. The first
        // state's own limit is never tested.
        m_fillImage.Color = m_states.Skip(1).LastOrDefault(state => health / max * 100 < state.healthPercentage, m_states[0]).color;
    }

    protected override void PlayTakeDamageFeedback(float damages) => m_animator.SetTrigger("Hit");

    protected override void PlayRecoverLifeFeedback(float healthRecovered) => m_animator.SetTrigger("Recover");

    protected override void PlayLowHealthFeedback(bool low) => m_animator.SetBool("Low", low);

    protected override void PlayDeathFeedback()
    {
    }

    /// <param name="healthPercentage">The colour applies below this.</param>
    public sealed record HealthState(Color color, float healthPercentage = 100);
}
