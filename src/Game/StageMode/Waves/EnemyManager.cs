/*
 * Runs each stage as one SpawnCoroutine: a countdown of waves, each with a possible obstacle and
 * then enemies, followed by the boss announcement and the boss. When the boss dies, OnBossDied
 * raises the saved level, moves the stage table on and rewards the hero. The next SpawnCoroutine
 * starts at once if the stage is unchanged or there is no map manager, and otherwise when
 * MapManager reports a new biome. StartSpawning must supply the target first, and StopSpawning
 * clears it, which also keeps a later boss death from starting another stage.
 */
using Biome = BrindleDash.Game.Battle.Biome;

namespace BrindleDash.Game.StageMode;

/// <summary>The wave director: a stage's waves, then its boss, then the next stage once the map has changed.</summary>
public sealed partial class EnemyManager : Component
{
    private const int MostWaves = 10;
    private const int WaveLevelLag = 2;
    private const int WaveGrowthDivisor = 15;
    private const float SpeedGainPerWave = 0.05f;
    private const float FirstTimeMultiplier = 3;
    private const float TimeMultiplierDecay = 0.05f;
    private const float SecondsBeforeWave = 1;
    private const float SecondsBeforeAnnouncement = 4;
    private const float AnnouncementSeconds = 3;
    private const float RewardSeconds = 5;

    public required CurrentStageTable m_currentStageTable;
    public MapManager? m_mapManager;
    public Action<bool>? onShowBossAlert;

    /// <summary>
    /// Lets SpawnEnemies go on; cleared when the waves run out or the stage is stopped.
    /// </summary>
    private bool m_spawning;
    private int m_baseWaveLength = 5;
    private int m_wavesBeforeBoss = 12;
    private Player? m_target;
    private float m_speedMultiplier = 1;
    /// <summary>
    /// Stretches the waits between enemies. Each stage sets it to 3 and OnFrame lowers it by 0.05 a
    /// second, so it reaches 1 after 40 seconds.
    /// </summary>
    private float m_timeMultiplier = 5;

    /// <summary>The waves left, then the waves of the stage.</summary>
    public static ref Action<float, float>? OnProgress => ref World.Current.State<Events>().Progress;

    /// <summary>
    /// Needs a current stage, so the table's level must have been set before the boss is due.
    /// </summary>
    public Template<ABoss> bossStage => m_currentStageTable.currentStage!.boss;

    public ABoss? m_currentBoss { get; private set; }

    private static WavesSettings Settings => ApplicationManager.config.game.waveSettings;

    public void StartSpawning(Player target, float startDelay)
    {
        // Must come before the target is set, since it clears m_target. It also ends a running
        // stage, so that two never overlap.
        StopSpawning();
        m_target = target;
        StartRoutine(SpawnCoroutine(startDelay));
    }

    /// <summary>Ends the stage wherever it stands, so that nothing of it can surface on the home screen or in the next run.</summary>
    public void StopSpawning()
    {
        m_target = null;
        m_spawning = false;
        StopAllRoutines();
        // A beaten boss may have left this subscription waiting for the map, and stopping the
        // routines does not remove it.
        MapManager.onBiomeChanged -= MapManager_onBiomeChanged;
    }

    protected override void OnFirstFrame()
    {
        AEnemy.onDied += OnEnemyDied;
        ABoss.onDied += OnBossDied;
    }

    protected override void OnFrame() => m_timeMultiplier = Math.Max(m_timeMultiplier - TimeMultiplierDecay * Time.Delta, 1);

    protected override void OnDestroyed()
    {
        // These events are static and would otherwise keep calling this component after its
        // destruction.
        AEnemy.onDied -= OnEnemyDied;
        ABoss.onDied -= OnBossDied;
        MapManager.onBiomeChanged -= MapManager_onBiomeChanged;
    }

    /// <summary>The tables end before the levels do; the last row serves from there on.</summary>
    private static T RowFor<T>(T[] table, int waveLevel) => table[Math.Min(waveLevel, table.Length - 1)];

    private IEnumerator<Wait> SpawnCoroutine(float startDelay)
    {
        var level = ApplicationManager.datas.level;
        // With the default settings, level 3 gives 6 + round(0.6) = 7 waves, and level 30 gives 6
        // + 6 = 12, which is cut to 10.
        var uncappedWaves = Settings.baseWavesBeforeBoss + (int)MathF.Round(Settings.wavesBeforeBossPerLevel * level);
        // The local copy stays fixed as the divisor for progress, while the field counts down.
        var waves = m_wavesBeforeBoss = Math.Min(uncappedWaves, MostWaves);
        m_spawning = true;
        m_slowEnemies = new AEnemy?[EntitiesParents.singleton.spawns.Length];
        m_baseWaveLength = Settings.baseWaveLength + (int)MathF.Round(Settings.waveLengthPerLevel * level);
        m_timeMultiplier = FirstTimeMultiplier;
        SetSpeed(1);
        Log.Info($"WAVE BEFORE BOSS  : {m_wavesBeforeBoss}");
        if (startDelay > 0)
        {
            yield return Wait.Seconds(startDelay);
        }

        // The wave level rises by one per wave up to the stage level: at level 5 the waves use 3,
        // 4, 5, 5 and so on. Below level 2 it starts at 0.
        for (var waveLevel = Math.Max(level - WaveLevelLag, 0); m_wavesBeforeBoss > 0; waveLevel = Math.Min(waveLevel + 1, level))
        {
            OnProgress?.Invoke(m_wavesBeforeBoss, uncappedWaves);
            yield return Wait.Seconds(SecondsBeforeWave);
            SpawnObstacle(waveLevel);
            // Integer division: a base length under 15 gives 0 and does not grow, 15 to 29 gives
            // 1, and 30 gives 2.
            var growth = m_baseWaveLength / WaveGrowthDivisor;
            var length = (int)Random.Range((float)m_baseWaveLength, growth * m_baseWaveLength);
            // Waits until the last enemy is released, not until it is dead. Progress starts at 0
            // and stays below 1: with 8 waves the last one gets 1 - 1/8 = 0.875.
            yield return StartRoutine(SpawnEnemies(length, waveLevel, progress: 1 - (float)m_wavesBeforeBoss / waves));
            m_baseWaveLength += growth;
            SetSpeed(m_speedMultiplier + SpeedGainPerWave);
            m_wavesBeforeBoss--;
            OnProgress?.Invoke(m_wavesBeforeBoss, uncappedWaves);
        }

        m_spawning = false;
        yield return Wait.Seconds(SecondsBeforeAnnouncement);
        m_target!.isBossIncomming = true;
        StartRoutine(CameraCenterThenShake());
        yield return Wait.Seconds(AnnouncementSeconds);
        m_target.isBossIncomming = false;
        m_currentBoss = bossStage.Spawn(EntitiesParents.singleton.enemiesParent);
        m_currentBoss.SetTarget(m_target);
        // Drops the speed gained at 0.05 per wave, which is 1.5 after ten waves, back to 1 for the
        // boss.
        SetSpeed(1);
    }

    private void SpawnObstacle(int waveLevel)
    {
        // The chances are switches: any positive entry places an obstacle.
        if (RowFor(Settings.obstacleChanceLevels, waveLevel) > 0)
        {
            var type = RowFor(Settings.obstaclesDifficulties, waveLevel).GetRandomObstacleType();
            var obstacle = ApplicationManager.assets.obstacles[(int)type].Spawn(EntitiesParents.singleton.enemiesParent);
            obstacle.Configure(m_speedMultiplier, mirror: Random.Range(0, 2) == 0, m_target!.Node);
        }
    }

    private void SetSpeed(float multiplier)
    {
        // New enemies and obstacles read this field when they are configured, and the map gets the
        // same value, so they speed up together.
        m_speedMultiplier = multiplier;
        m_mapManager?.SetSpeedMultiplier(multiplier);
    }

    private void OnBossDied()
    {
        // Read before UpdateCurrentLevel replaces the current stage, so that the two can be
        // compared below.
        var beaten = m_currentStageTable.currentStage;
        ApplicationManager.datas.level++;
        m_currentStageTable.UpdateCurrentLevel();
        // After StopSpawning the win still raises the level, but there is no hero to reward and no
        // next stage to start.
        if (m_target is not { } hero)
        {
            return;
        }

        hero.GetPowerUp(PowerUp.Type.Magnet, RewardSeconds);
        hero.GetPowerUp(PowerUp.Type.Invincibility, RewardSeconds);
        StartRoutine(screenShake(hero));
        if (hero.resetAfterStage)
        {
            hero.ResetWeaponLevel();
        }

        if (m_mapManager is null || m_currentStageTable.currentStage == beaten)
        {
            // No transition is coming, so nothing would announce the next stage.
            StartRoutine(SpawnCoroutine(0));
        }
        else
        {
            MapManager.onBiomeChanged += MapManager_onBiomeChanged;
        }
    }

    private void MapManager_onBiomeChanged(Biome biome)
    {
        // Unsubscribes first, so that one beaten boss starts one stage, however often the biome
        // changes later.
        MapManager.onBiomeChanged -= MapManager_onBiomeChanged;
        StartRoutine(SpawnCoroutine(0));
    }

    /// <summary>
    /// Backs OnProgress, which hands out this field by reference so that callers can add and remove
    /// handlers on it.
    /// </summary>
    private sealed class Events
    {
        public Action<float, float>? Progress;
    }
}
