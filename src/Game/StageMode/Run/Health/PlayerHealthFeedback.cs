namespace BrindleDash.Game.StageMode;

/// <summary>Turns the hero's changes of life into damage, recovery, low health and death. Amounts are shares of the maximum.</summary>
public abstract class PlayerHealthFeedback : Component
{
    private const float Unknown = -1;

    public float lowHealthPercentage = 0.15f;

    private float m_lastHealth = Unknown;

    protected abstract void PlayTakeDamageFeedback(float damages);

    protected abstract void PlayRecoverLifeFeedback(float healthRecovered);

    protected abstract void PlayLowHealthFeedback(bool low);

    protected abstract void PlayDeathFeedback();

    protected override void OnCreated() => Player.onLifeChange += Player_OnPlayerHealthChanged;

    protected override void OnDestroyed() => Player.onLifeChange -= Player_OnPlayerHealthChanged;

    protected virtual void Player_OnPlayerHealthChanged(float health, float max)
    {
        if (health > 0)
        {
            ReportChange(m_lastHealth < 0 ? 0 : (health - m_lastHealth) / max);
            ReportLowHealth(health, max);
        }
        else if (m_lastHealth > 0)
        {
            PlayDeathFeedback();
        }

        m_lastHealth = Math.Max(health, Unknown);
    }

    private void ReportChange(float share)
    {
        if (share < 0)
        {
            PlayTakeDamageFeedback(-share);
        }
        else if (share > 0)
        {
            PlayRecoverLifeFeedback(share);
        }
    }

    // The maximum grows with the life levels bought between runs, and the share must follow it.
    private void ReportLowHealth(float health, float max)
    {
        var threshold = lowHealthPercentage * max;
        if (health <= threshold && threshold < m_lastHealth)
        {
            PlayLowHealthFeedback(true);
        }
        else if (m_lastHealth <= threshold && threshold <= health)
        {
            PlayLowHealthFeedback(false);
        }
    }
}
