/*
 * Starts, times and ends the hero's power-ups. GetPowerUp stores the duration and passes on to
 * StartPowerUp, which applies the effect; TickPowerUps counts the timers down from OnFrame and
 * calls StopPowerUp when one runs out. Both ends are announced by an event.
 */
namespace BrindleDash.Game.StageMode;

// The power-ups. Their timers run on scaled time, so slow motion stretches them.
public sealed partial class Player
{
    private const float PowerDrinkMultiplier = 3;
    private const float LifePotionShare = 0.2f;

    public required PlayerShield m_shield;
    public required PlayerMagnet m_magnet;

    /// <summary>
    /// Seconds left, indexed by the type's number. A value of 0 or below means not running.
    /// </summary>
    private readonly float[] m_powerUpsTimers = new float[PowerUp.TypeCount];

    public static ref Action<PowerUp.Type>? onPowerUpBegin => ref Shared.PowerUpBegin;

    public static ref Action<PowerUp.Type>? onPowerUpEnd => ref Shared.PowerUpEnd;

    public float damageMultiplier { get; private set; } = 1;

    public void GetPowerUp(PowerUp.Type type, float duration)
    {
        if (duration > 0)
        {
            // Replaces what is left instead of adding to it: 10 seconds taken with 4 to go gives
            // 10.
            m_powerUpsTimers[(int)type] = duration;
        }

        StartPowerUp(type, duration);
    }

    public void StartPowerUp(PowerUp.Type type, float duration)
    {
        // With no duration of its own, the call takes the time left on the timer.
        var seconds = duration > 0 ? duration : m_powerUpsTimers[(int)type];
        switch (type)
        {
            case PowerUp.Type.PowerDrink:
                // Set, not multiplied, so a second drink does not stack to 9.
                damageMultiplier = PowerDrinkMultiplier;
                break;
            case PowerUp.Type.Magnet:
                m_magnet.Activate(seconds);
                break;
            case PowerUp.Type.Invincibility:
                isInvincible = true;
                m_shield.Activate(seconds);
                break;
            case PowerUp.Type.LifePotion:
                life += LifePotionShare * maxLife;
                break;
        }

        onPowerUpBegin?.Invoke(type);
    }

    public void StopPowerUp(PowerUp.Type type)
    {
        // Types without a case have nothing undone here, but their end is still announced.
        switch (type)
        {
            case PowerUp.Type.PowerDrink:
                damageMultiplier = 1;
                break;
            case PowerUp.Type.Invincibility:
                isInvincible = false;
                break;
        }

        onPowerUpEnd?.Invoke(type);
    }

    public void InvincibilityAfterRespawn(float time) => GetPowerUp(PowerUp.Type.Invincibility, time);

    private void TickPowerUps()
    {
        for (var type = 0; type < m_powerUpsTimers.Length; type++)
        {
            // The first test keeps a finished timer from ending again: 0.01 less 0.02 gives -0.01
            // and stops the power-up, and the next frame skips it.
            if (m_powerUpsTimers[type] > 0 && (m_powerUpsTimers[type] -= Time.Delta) <= 0)
            {
                StopPowerUp((PowerUp.Type)type);
            }
        }
    }
}
