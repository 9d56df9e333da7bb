/*
 * Runs the hero's damage, death and revival through the life setter, which caps the value, tells
 * the listeners and calls Die at 0 or below. OnContactEnter sorts contacts by tag and hands them
 * to Ram or TakeHit. Die freezes time, and Resurect restores the hero and lets
 * RestartGameAfterDelay start time again.
 */
namespace BrindleDash.Game.StageMode;

// Damage, death and revival.
public sealed partial class Player
{
    private const float ReviveShieldSeconds = 3;
    private const float ReviveFreezeSeconds = 1;

    public static ref Action<Player>? onDied => ref Shared.Died;

    /// <summary>The life, then its maximum.</summary>
    public static ref Action<float, float>? onLifeChange => ref Shared.LifeChange;

    public bool isDead { get; private set; }

    public bool isInvincible { get; set; }

    public float maxLife { get; set; }

    /// <summary>
    /// The cap means that maxLife must be set before life. There is no lower bound, so a heavy hit
    /// leaves a negative value. The starting 10 goes straight to the field, without cap or event.
    /// </summary>
    public float life
    {
        get;
        set
        {
            field = Math.Min(value, maxLife);
            onLifeChange?.Invoke(field, maxLife);
            if (field <= 0)
            {
                Die();
            }
        }
    } = 10;

    /// <summary>
    /// Leaves life as it is; callers that want a full bar set it afterwards.
    /// </summary>
    public void UpdateMaxHP()
    {
        var settings = ApplicationManager.config.game.playerSettings;
        maxLife = settings.baseHP + settings.hpPerUpgrade * ApplicationManager.datas.GetSelectedCharacterDatas().lifeLevel;
    }

    public void TakeDamages(float damages)
    {
        life -= damages;
        Log.Info(FormattableString.Invariant($"Player - TakeDamages : {damages}  hp : {life}"));
        if (life > 0)
        {
            Flinch();
        }
    }

    /// <summary>
    /// The level gives a percentage of the maximum: 20 percent of 50 adds 10, and the setter cuts
    /// off any excess.
    /// </summary>
    public void Heal() =>
        life += maxLife * ApplicationManager.config.game.HealPercentAt(ApplicationManager.datas.GetPowerUpLevel(PowerUp.Type.LifePotion)) / 100;

    public void Resurect()
    {
        isPlaying = true;
        m_archerAnimator?.SetTrigger("Revive");
        isDead = false;
        life = maxLife;
        Node.SetActive(true);
        // The power-up timer stands still while time is frozen, so the shield's 3 seconds are
        // still whole when play resumes.
        GetPowerUp(PowerUp.Type.Invincibility, ReviveShieldSeconds);
        StartRoutine(RestartGameAfterDelay(ReviveFreezeSeconds));
    }

    public IEnumerator<Wait> RestartGameAfterDelay(float time)
    {
        // Real time, because Die has set the time scale to 0 and a scaled wait would not end.
        yield return Wait.RealSeconds(time);
        m_archerAnimator?.IsUnscaled = false;

        // The pause popup starts time again by itself when it closes.
        if (!isPaused)
        {
            Time.Scale = 1;
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        switch (other.Tag)
        {
            // The guards also look for the component, so a tagged trigger without one falls
            // through and does nothing.
            case Tags.Enemy when other.Body?.Node.Find<AEnemy>() is { } enemy:
                Ram(enemy);
                break;
            case Tags.EnemyBullet when other.Node.Find<EnemyBullet>() is { } bullet:
                TakeHit(bullet);
                break;
            case Tags.PlayerKiller when isInvincible:
                other.Node.Destroy();
                break;
            case Tags.PlayerKiller:
                life = 0;
                break;
        }
    }

    private void Ram(AEnemy enemy)
    {
        if (isInvincible)
        {
            enemy.Destroy(this);
            return;
        }

        if (!enemy.canDamagePlayer)
        {
            return;
        }

        // Compared before either side loses life. A hero at 5 deals 5 to an enemy at 8, which then
        // vanishes although it was the stronger.
        var isEnemyStronger = enemy.life > life;
        // Life can be below 0, and negative damage must not reach the enemy.
        enemy.TakeDamages(Math.Max(life, 0), Node);
        if (isEnemyStronger)
        {
            enemy.Vanish();
        }
        else
        {
            Flinch();
        }

        TakeDamages(enemy.damages);
    }

    private void TakeHit(EnemyBullet bullet)
    {
        if (!isInvincible)
        {
            if (bullet.damages > life)
            {
                Flinch();
            }

            TakeDamages(bullet.damages);
        }

        // An invincible hero still uses up the bullet.
        if (!bullet.m_persist)
        {
            bullet.Node.Destroy();
        }
    }

    private void Flinch() => m_animator?.SetTrigger("Hit");

    private void Die()
    {
        // Further losses after death call this again through the setter; the check keeps onDied to
        // one call for each death.
        if (isDead)
        {
            return;
        }

        isPlaying = false;
        // Lets the archer's death and revival play while time stands still. RestartGameAfterDelay
        // turns it off.
        m_archerAnimator?.IsUnscaled = true;
        m_animator?.SetTrigger("Die");
        m_archerAnimator?.SetTrigger("Die");
        isDead = true;
        Time.Scale = 0;
        onDied?.Invoke(this);
    }
}
