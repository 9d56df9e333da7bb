namespace BrindleDash.Game.Battle;

/// <summary>Sends a level's waves down the field and says when the last of them is beaten.</summary>
public sealed partial class NewEnemyManager : Component
{
    private const float LostBelowY = -50;
    private const float RescuedAtY = 10;

    public required Node enemySpawnParent;
    public required Node bossPositionParent;
    public required AppData appData;
    public required IntVariable currentLevel;
    public float enemySpawnY = 10;

    /// <summary>The leftmost and rightmost x at which enemies appear.</summary>
    public FloatRange enemySpawnYRange = (-3, 3);
    public Action<EnemyScript>? onEnemyDied;

    /// <summary>The enemies whose death the level waits for.</summary>
    public readonly List<EnemyScript> aliveEnemies = [];
    public Func<bool>? isTimerPaused;

    private GameManager gm = null!;
    private LevelDefinition currentLevelDef = null!;
    private int enemiesInWaveLeft;
    private int enemiesInWaveTotal;
    private float timeToNextEnemy;
    private float timeToNextWave;

    public bool isSpawning { get; private set; }

    /// <summary>What the waves of the level are drawn from.</summary>
    private List<Template<EnemyScript>> WaveKinds =>
        currentLevelDef is { enemies.Count: 0, isInfiniteLevel: true } ? currentLevelDef.infiniteEnemyPool : currentLevelDef.enemies;

    public int wavesLeft { get; private set; }

    /// <summary>The index of the present wave; -1 before the first.</summary>
    public int wavesDone { get; private set; } = -1;

    public void ResetState()
    {
        StopAllRoutines();
        UpdateCurrentLevelDef();
        if (appData.IsBossLevel(currentLevel.Value))
        {
            wavesLeft = 1;

            // A boss comes with the first frame of its level, so its pictures load while the menu is still up.
            currentLevelDef.enemies.ForEach(boss => boss.Prefetch());
        }
        else
        {
            wavesLeft = currentLevelDef.numberOfWaves + appData.gameTune.numberOfWavesAdd.cachedValue;
            timeToNextEnemy = GetTimeToNextEnemy();
            timeToNextWave = GetTimeToNextWave();
            StockEnemies();
        }

        enemiesInWaveLeft = 0;
        wavesDone = -1;
        isSpawning = false;
        UpdateProgressBar(onlyRaise: false);
    }

    /// <summary>
    /// Builds, while the run starts, as many of each of the level's kinds as a wave can bring, since any wave may be of one kind alone: an enemy
    /// built in the middle of a fight is a pause, and its pool would otherwise grow in fits as chance brings more of a kind than ever before.
    /// </summary>
    private void StockEnemies()
    {
        foreach (var kind in WaveKinds)
        {
            kind.Stock((int)MathF.Ceiling(currentLevelDef.enemiesPerWave.Max));
        }
    }

    /// <summary>Answers whether the level is a boss's.</summary>
    public bool StartSpawn()
    {
        isSpawning = true;
        return currentLevelDef.isBossLevel;
    }

    public void StopSpawn() => isSpawning = false;

    public bool AllEnemiesCleared() => enemiesInWaveLeft <= 0 && !IsAnyEnemyAlive();

    /// <summary>Also brings back an enemy that slipped past the end line, which the level would wait for in vain.</summary>
    public bool IsAnyEnemyAlive()
    {
        var first = aliveEnemies.Find(static enemy => enemy is { isDead: false, IsAlive: true })?.Node;
        if (first is { LocalPosition.Y: <= LostBelowY })
        {
            first.LocalPosition = first.LocalPosition with { Y = RescuedAtY };
        }

        return first is not null;
    }

    public float GetTimeToNextEnemy() => Random.Range(appData.config.levelConfig.delayBetweenEnemies);

    public float GetTimeToNextWave() => Random.Range(currentLevelDef.timeBetweenWaves);

    public float GetLevelProgress()
    {
        if (enemiesInWaveTotal == 0)
        {
            return 0;
        }

        var beaten = (float)(enemiesInWaveTotal - enemiesInWaveLeft - aliveEnemies.Count) / enemiesInWaveTotal;
        return Interpolate.Inverse(0, currentLevelDef.numberOfWaves, beaten + wavesDone);
    }

    public void UpdateProgressBar(bool onlyRaise)
    {
        var progress = GetLevelProgress();
        if (!onlyRaise || progress > gm.levelProgress.Value)
        {
            gm.levelProgress.SetValue(progress);
        }
    }

    public void UpdateCurrentLevelDef() => currentLevelDef = appData.config.PlayedAt(currentLevel.Value);

    protected override void OnCreated()
    {
        gm = Node.FindInParents<GameManager>()!;
        onEnemyDied = OnEnemyDiedInternal + onEnemyDied;
    }

    protected override void OnFirstFrame() => ResetState();

    protected override void OnFrame()
    {
        if (!isSpawning)
        {
            return;
        }

        if (wavesLeft <= 0 && AllEnemiesCleared())
        {
            isSpawning = false;
            gm.CompleteLevel();
            return;
        }

        SpawnWhenDue();
        if (isTimerPaused?.Invoke() != true)
        {
            timeToNextWave -= Time.Delta;
        }

        if (wavesLeft > 0 && (timeToNextWave <= 0 || AllEnemiesCleared()))
        {
            NextWave();
        }
    }

    private void SpawnWhenDue()
    {
        if (enemiesInWaveLeft <= 0 || (timeToNextEnemy -= Time.Delta) > 0)
        {
            return;
        }

        timeToNextEnemy = GetTimeToNextEnemy();
        if (currentLevelDef.isBossLevel)
        {
            SpawnBossEnemy();
        }
        else
        {
            SpawnNextNormalEnemy();
        }

        enemiesInWaveLeft--;
    }

    private void NextWave()
    {
        enemiesInWaveLeft = enemiesInWaveTotal = currentLevelDef.isBossLevel ? 1 : (int)Random.Range(currentLevelDef.enemiesPerWave);
        timeToNextEnemy = 0;
        timeToNextWave = GetTimeToNextWave();
        wavesLeft--;
        wavesDone++;
        UpdateProgressBar(onlyRaise: true);
    }

    private void OnEnemyDiedInternal(EnemyScript enemy)
    {
        aliveEnemies.Remove(enemy);
        UpdateProgressBar(onlyRaise: true);
    }
}
