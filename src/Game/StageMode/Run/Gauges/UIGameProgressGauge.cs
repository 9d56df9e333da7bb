/*
 * Switches one gauge between two modes, wave progress and boss health. EnemyManager's progress
 * event puts it in stage mode, and the start of a boss fills the health bars during the arrival.
 * Only when that fill completes does the gauge hide the stage bar and listen to the boss's life.
 * The next progress event undoes all this: it drops the listener, the boss bars and the phase
 * markers.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The bar over a run: the way to the boss, and then the boss's health with a mark for each phase.</summary>
public sealed class UIGameProgressGauge : UIGauge
{
    private const float ProgressSeconds = 1;
    /// <summary>
    /// Phases that start at 99 percent or more get no mark, as it would sit at the very end of the
    /// bar.
    /// </summary>
    private const float UnmarkedPhaseFrom = 99;
    private const float EraserSnapShare = 0.002f;
    private const float EraserSeconds = 0.5f;
    private const float EraserDelay = 0.25f;

    public required UIGameProgressGaugeRect m_stageProgression;
    public required UIGameProgressGaugeRect m_bossHealth;

    /// <summary>Lags behind the health, and so shows what was just lost.</summary>
    public required UIGameProgressGaugeRect m_bossHealthEraser;
    public required Template<UIGaugeMarker> m_bossPhaseMarkerPrefab;
    public int vibration = 10;
    public float strength = 20;

    public void SetProgressBar(float WaveRest, float WaveBase)
    {
        // Detached first, so that a late life change cannot move the boss bars in stage mode.
        ABoss.onBossLifeChange -= SetBossBar;
        ShowBossBars(false);
        Clear(typeof(UIGaugeMarker));
        m_stageProgression.Node.SetActive(true);
        // With 3 of 4 waves' worth left and a max of 100, the bar fills to (1 - 0.75) * 100 = 25.
        m_stageProgression.DoFill((1 - WaveRest / WaveBase) * max, ProgressSeconds);
    }

    public void Boss_OnBegin(ABoss boss)
    {
        ShowBossBars(true);
        m_bossHealth.DoFill(max, boss.arrivalDuration);
        // Life changes are followed only after this fill, so they cannot disturb the arrival.
        m_bossHealthEraser.DoFill(max, boss.arrivalDuration).OnComplete(FollowBoss);
        foreach (var phase in boss.phases.Where(phase => phase.lifePercentage < UnmarkedPhaseFrom))
        {
            AddMarker(m_bossPhaseMarkerPrefab, UIGaugeObject.LastSibling).distance = phase.lifePercentage;
        }

        ShakePosition(boss.arrivalDuration);
    }

    public void SetBossBar(float currentLife, float maxLife)
    {
        // Life 150 of 200 on a gauge of 100 gives 75. An eraser still at 100 differs by more than
        // 0.2, so it waits 0.25 seconds and then takes 0.5 to come down.
        m_bossHealth.max = currentLife / maxLife * max;
        if (MathF.Abs(m_bossHealthEraser.max - m_bossHealth.max) <= EraserSnapShare * max)
        {
            m_bossHealthEraser.max = m_bossHealth.max;
        }
        else
        {
            m_bossHealthEraser.DoFill(m_bossHealth.max, EraserSeconds).Delayed(EraserDelay);
        }
    }

    public void ShakePosition(float duration) => Node.Shake(duration, strength, vibration, fadesOut: false);

    protected override void OnCreated()
    {
        ABoss.onBegin += Boss_OnBegin;
        EnemyManager.OnProgress += SetProgressBar;
    }

    protected override void OnDestroyed()
    {
        ABoss.onBegin -= Boss_OnBegin;
        ABoss.onBossLifeChange -= SetBossBar;
        EnemyManager.OnProgress -= SetProgressBar;
    }

    // A fill that is still running belongs to a boss that has gone, and must not take the gauge over when it ends.
    private void ShowBossBars(bool areShown)
    {
        foreach (var bar in new[] { m_bossHealth, m_bossHealthEraser })
        {
            bar.KillTweens();
            bar.max = 0;
            bar.Node.SetActive(areShown);
        }
    }

    private void FollowBoss()
    {
        m_stageProgression.max = 0;
        m_stageProgression.Node.SetActive(false);
        ABoss.onBossLifeChange += SetBossBar;
    }
}
