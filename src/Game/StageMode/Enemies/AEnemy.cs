/*
 * Carries an enemy through its shielded entry, damage, death and leaving the field. OnFirstFrame
 * sizes health and damage, launches the body and raises the shield; OnFrame lowers the shield once
 * the enemy is far enough in, then checks the field limits. Health changes go through the life
 * setter, which marks the enemy dead and calls OnDied as soon as the value is 0 or less, so
 * TakeDamages and bomb contact hold no death code of their own. Configure has to come before the
 * first frame for its multipliers to shape health and launch speed.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>What every enemy shares: health that grows with the level, straight motion, and a shield until it has entered the field.</summary>
public abstract partial class AEnemy : Component
{
    // The first two levels are gentler than the formula would make them.
    private static readonly (float StageFactor, int LevelStep)[] EarlyLevelCaps = [(0.5f, 1), (0.7f, 2)];

    public float m_baseLife = 3;
    public float m_lifeLevelScale = 1;
    public float m_stageMinLifeMulitplier = 0.5f;
    public float m_stageMaxLifeMultiplier = 3;
    public float m_baseDamages = 1;
    public float m_damagesLevelScale = 1;
    public float m_startAngle = 180;

    /// <summary>Radians over time, for <see cref="UpdateDirection"/>.</summary>
    public Curve m_angleCurve = 0;
    public Curve m_speedCurve = 0;

    /// <summary>The entry shield drops within this distance of the centre.</summary>
    public float m_invicibilityDistance = 5.5f;

    /// <summary>The bottom and left limit of the field; the right one mirrors it.</summary>
    public float m_distanceToDestroy = -5;
    public int m_score = 1;
    public bool m_isSlow;
    public bool m_canDamagePlayer = true;
    public Image? m_lifeBarFill;
    public Node? m_lifeBar;
    public Animator? m_animator;

    protected float m_maxLife = 10;
    protected float m_damages;

    /// <summary>
    /// Written through the life setter. It and m_maxLife both start at 10, so HealthPercent is 1
    /// until OnFirstFrame sets the real figures.
    /// </summary>
    private float m_life = 10;
    private float m_speedMultiplier = 1;
    private float m_timeDelta;

    /// <summary>Also the enemy's place in <see cref="GameAssets.enemies"/>.</summary>
    public enum Type
    {
        Basic,
        Tank,
        Bomb,
        Bonus,
        Shooter,
        Chest,
    }

    public Body rigidbody => field ??= Node.Get<Body>();

    /// <summary>
    /// Scales only the launch in OnFirstFrame; UpdateDirection takes its pace from m_speedCurve
    /// instead.
    /// </summary>
    public float speed { get; set; } = 1;

    public Vector2 direction { get; set; } = -Vector2.UnitY;

    public bool isInvincible { get; set; }

    public bool isDead { get; set; }

    public bool isSlow => m_isSlow;

    public bool canDamagePlayer => m_canDamagePlayer;

    public float damages => m_damages;

    public Player? m_target { get; private set; }

    /// <summary>
    /// Null for a hero who is no longer alive as well as for a missing one, so callers need a
    /// single test.
    /// </summary>
    public Node? target => m_target is { IsAlive: true } ? m_target.Node : null;

    /// <summary>From 0 to 1.</summary>
    public float HealthPercent => m_life / m_maxLife;

    public float life
    {
        get => m_life;
        protected set
        {
            m_life = value;
            // Nothing here stops a second death: callers test isDead first, or OnDied would run
            // again and repeat the drops. The flag is set before OnDied, so whatever that calls
            // already sees a dead enemy.
            if (value <= 0)
            {
                isDead = true;
                OnDied(CorpseSeconds);
            }

            m_lifeBarFill?.Fill = HealthPercent;
        }
    }

    /// <summary>The last thing that hurt the enemy.</summary>
    protected Node? m_damager { get; private set; }

    protected static int DifficultyLevel => ApplicationManager.config.game.enemySettings.ignoreLevelScale ? 0 : ApplicationManager.datas.level;

    /// <param name="waveMultiplier">How far the stage has come, from 0 to 1.</param>
    public void Configure(float speedMultiplier, float waveMultiplier, bool canDropPowerUp) =>
        (m_speedMultiplier, m_waveMultiplier, m_canDropPowerUp) = (speedMultiplier, waveMultiplier, canDropPowerUp);

    public void SetTarget(Player? hero) => m_target = hero;

    public void PlayAttackAnimation() => m_animator?.SetTrigger("Attack");

    public virtual void TakeDamages(float damages, Node? damager)
    {
        if (isDead || isInvincible)
        {
            return;
        }

        // Stored before life changes, because the setter may run OnDied at once, and BombEnemy
        // hands m_damager on from there.
        m_damager = damager;
        life -= damages;
        m_animator?.SetTrigger("Hit");
        // The score is given here and not in OnDied, so a death through OnContactEnter adds none.
        if (life <= 0)
        {
            damager?.Find<Player>()?.AddKill(m_score);
        }
    }

    protected override void OnCreated() => coinsToDrop = Random.Range(m_baseCoins, 2 * m_baseCoins + 1);

    protected override void OnFirstFrame()
    {
        if (!ApplicationManager.isInitialized)
        {
            Remove();
            return;
        }

        ScaleDifficulty();
        // Going through the setter also fills the life bar. m_maxLife has to be above 0, or the
        // enemy would die here.
        life = m_maxLife;
        direction = Angle.Direction(m_startAngle);
        rigidbody.Velocity = direction * speed * m_speedMultiplier;
        isInvincible = true;
    }

    protected override void OnFrame()
    {
        if (isInvincible)
        {
            var pace = Vector2.Abs(rigidbody.Velocity);
            // Distance is measured on the axis of faster motion. With 5.5, an enemy sinking from Y
            // 7 is still shielded at 5.5 and open to damage at 5.4.
            isInvincible = MathF.Abs(pace.X > pace.Y ? Node.X : Node.Y) >= MathF.Abs(m_invicibilityDistance);
        }

        CheckDeathLimits();
    }

    protected override void OnContactEnter(Trigger other)
    {
        // Only isDead is tested, so a blast also kills an enemy whose entry shield is still up.
        if (other.Tag == Tags.Bomb && !isDead)
        {
            life = 0;
        }
    }

    protected virtual void ScaleDifficulty()
    {
        var (settings, level) = (ApplicationManager.config.game.enemySettings, ApplicationManager.datas.level);
        var caps = level < EarlyLevelCaps.Length ? EarlyLevelCaps[level] : (StageFactor: float.MaxValue, LevelStep: int.MaxValue);
        var stageFactor = settings.ignoreStageScale
            ? 1
            : Math.Min(Interpolate.Clamped(m_stageMinLifeMulitplier, m_stageMaxLifeMultiplier, m_waveMultiplier), caps.StageFactor);
        // With neither scale ignored, level 0 gives a step of 1 and, with the default fields, a
        // factor of 0.5: health is 0.5 * (3 + 1 * 1) = 2. From level 2 on the caps have no effect.
        var levelStep = settings.ignoreLevelScale ? 0 : Math.Clamp(Random.Range(level - 1, level + 2), 1, caps.LevelStep);
        m_maxLife = stageFactor * (m_baseLife + m_lifeLevelScale * levelStep);
        m_damages = m_baseDamages + DifficultyLevel * m_damagesLevelScale;
    }

    protected virtual void CheckDeathLimits()
    {
        // The limit has to be negative: at -5 the enemy goes below Y -5 or beyond 5 to either
        // side, while a positive value would remove it at once. The top is not tested. Corpses
        // pass through here too, and Vanish then only destroys the node.
        if (Node.Y < m_distanceToDestroy || MathF.Abs(Node.X) > -m_distanceToDestroy)
        {
            Vanish();
        }
    }

    /// <summary>One step of motion along the curves.</summary>
    protected virtual void UpdateDirection()
    {
        direction = Angle.Direction(float.RadiansToDegrees(m_angleCurve.At(m_timeDelta)));
        // The multiplier scales both the velocity and the clock below, so a faster enemy follows
        // the same path in less time.
        rigidbody.Velocity = direction * m_speedCurve.At(m_timeDelta) * m_speedMultiplier;
        m_timeDelta += Time.Delta * m_speedMultiplier;
    }
}
