/*
 * Carries a boss from its descent to its death. OnFirstFrame makes it invincible and announces it;
 * OnFrame waits until it reaches m_distToStop, then Arrive opens it to damage, sets up the phases
 * and begins the first. After that, OnFrame updates the current phase while boss and target live,
 * and asks for the next one when health falls below its threshold. OnDied releases the patterns
 * and starts Die, which rains coins before handing over to the base class.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Flies in, stops at its line, and fights through its phases as its health falls.</summary>
public abstract class ABoss : AEnemy
{
    private const int CoinRainShare = 10;
    private const float CoinRainInterval = 0.1f;

    /// <summary>The height at which the boss stops.</summary>
    public float m_distToStop;
    public Animator? m_bossAnimator;

    /// <summary>Begun once on arrival, and never ticked.</summary>
    public Pattern? m_startingPattern;
    public Template? m_spawnOnDeath;
    public Phase[] m_phases = [];

    private bool m_arrived;

    public new enum Type
    {
        Level1,
        Level2,
        Level3,
        Level4,
        Level5,
        Level6,
        Level7,
        Level8,
        Level9,
        Level10,
        Level11,
        Level12,
        Basic,
    }

    /// <summary>The life, then its maximum.</summary>
    public static ref Action<float, float>? onBossLifeChange => ref Shared.LifeChange;

    public static new ref Action? onDied => ref Shared.Died;

    public static ref Action<ABoss>? onBegin => ref Shared.Begin;

    public static ref Action<int>? onPhaseBegin => ref Shared.PhaseBegin;

    public static ref Action<int>? onPhaseEnd => ref Shared.PhaseEnd;

    public static ref Action<int, int>? onPatternBegin => ref Shared.PatternBegin;

    public static ref Action<int, int>? onPatternEnd => ref Shared.PatternEnd;

    public Phase[] phases => m_phases;

    /// <summary>
    /// Index into m_phases; NextPhase raises it one step at a time and holds it at the last.
    /// </summary>
    public int m_currentPhase { get; private set; }

    /// <summary>Seconds until the boss reaches its line at its present speed.</summary>
    public float arrivalDuration => rigidbody.Velocity.Y == 0 ? 0 : MathF.Abs((Node.Y - m_distToStop) / rigidbody.Velocity.Y);

    /// <summary>
    /// The events live in the current world's state, not in static fields. The properties above
    /// return them by reference, so += and -= change the stored delegate itself.
    /// </summary>
    private static Events Shared => World.Current.State<Events>();

    public override void TakeDamages(float damages, Node? damager)
    {
        // The base goes first, so that listeners get the life that is left.
        base.TakeDamages(damages, damager);
        onBossLifeChange?.Invoke(life, m_maxLife);
    }

    /// <summary>A boss leaves only by dying, for nothing else ends its stage.</summary>
    public override void Vanish()
    {
    }

    /// <summary>Does nothing while an attack is being played out; the next frame asks again.</summary>
    public void NextPhase()
    {
        if (m_phases[m_currentPhase].locked)
        {
            return;
        }

        m_phases[m_currentPhase].End();
        // At the last phase the index stays put, so another call ends and restarts that phase:
        // with three phases, Min(2 + 1, 2) is 2.
        m_currentPhase = Math.Min(m_currentPhase + 1, m_phases.Length - 1);
        m_phases[m_currentPhase].Begin();
        Log.Info($"ABOSS - New Phase : {m_currentPhase}");
    }

    protected override void OnFirstFrame()
    {
        // Holds through the descent, until Arrive clears it.
        isInvincible = true;
        base.OnFirstFrame();
        onBegin?.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!m_arrived)
        {
            if (Node.Y <= m_distToStop)
            {
                rigidbody.Velocity = Vector2.Zero;
                m_arrived = true;
                Arrive();
            }
        }
        else if (!isDead && m_target is { IsAlive: true, isDead: false })
        {
            // HealthPercent is a fraction: with the next threshold at 50, a value of 0.49 gives 49
            // and moves on. A frame moves on one phase at most, so a hit that passes two
            // thresholds needs two frames.
            if (m_currentPhase + 1 < m_phases.Length && m_phases[m_currentPhase + 1].lifePercentage > HealthPercent * 100)
            {
                NextPhase();
            }

            // Also reached when NextPhase refused because of a lock, so the phase that is still
            // playing goes on being updated.
            m_phases[m_currentPhase].Update();
        }
    }

    /// <summary>
    /// Covers a boss that is removed without dying. After a death Disarm may run a second time, so
    /// Release has to bear being repeated.
    /// </summary>
    protected override void OnDestroyed() => Disarm();

    protected virtual void Arrive()
    {
        isInvincible = false;
        m_startingPattern?.Setup(Node);
        m_startingPattern?.Begin();
        foreach (var phase in m_phases)
        {
            // All phases are set up here, so NextPhase only has to begin them.
            phase.Setup(this, target, m_bossAnimator);
        }

        // Needs at least one phase; an empty array throws here.
        m_phases[0].Begin();
    }

    /// <summary>
    /// The time passed in is not used: Die calls the base with LongCorpseSeconds once the coin rain
    /// is over.
    /// </summary>
    protected override void OnDied(float time)
    {
        rigidbody.Velocity = Vector2.Zero;
        Disarm();
        if (m_spawnOnDeath is { } loot)
        {
            Drop(loot);
        }

        StartRoutine(Die());
    }

    protected virtual IEnumerator<Wait> Die()
    {
        m_bossAnimator?.SetBool("Dead", true);
        onDied?.Invoke();
        CallLocalOnDie();
        rigidbody.Velocity = CorpseVelocity;
        Node.Layer = DyingLayer;
        // Each batch is a tenth of what is left, so the rain thins out: 100 coins drop 10, then 9
        // of the remaining 90. The last ten or fewer are still in coinsToDrop when the base is
        // called.
        while (coinsToDrop > CoinRainShare)
        {
            var batch = coinsToDrop / CoinRainShare;
            DropCoins(batch);
            coinsToDrop -= batch;
            yield return Wait.Seconds(CoinRainInterval);
        }

        base.OnDied(LongCorpseSeconds);
    }

    private void Disarm()
    {
        m_startingPattern?.Release();
        foreach (var pattern in m_phases.SelectMany(phase => phase.patterns))
        {
            pattern.Release();
        }
    }

    private sealed class Events
    {
        public Action<float, float>? LifeChange;
        public Action? Died;
        public Action<ABoss>? Begin;
        public Action<int>? PhaseBegin;
        public Action<int>? PhaseEnd;
        public Action<int, int>? PatternBegin;
        public Action<int, int>? PatternEnd;
    }
}
