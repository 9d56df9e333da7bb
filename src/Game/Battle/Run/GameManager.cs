/*
 * Drives a run through its states with a few flags and with orders to the player, map, enemy,
 * power-up, camera and time managers. OnCreated wires the callbacks; OnFirstFrame fetches the
 * camera and calls ResetState, which puts everything back to the menu; SetStared then begins the
 * fight. From there OnPlayerDeath halts it until RevivePlayer or a reset, or CompleteLevel starts
 * the Complete routine, which advances the level, waits and raises the completion events. Here
 * only ResetState clears isGameStarted and isGameCompleted, so it belongs between two runs.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>Owns the state of a run, from the menu through the fight to victory or death.</summary>
public sealed partial class GameManager : Component
{
    private const float SecondsBeforeVictory = 1;
    private const float BossSendOffSeconds = 3;
    private const float NewBiomeSeconds = 4;
    private const float DeathSlowdownSeconds = 1;
    private const float MusicFadeSeconds = 0.5f;

    public required GameData data;
    public required Config config;
    public required PlayerScript player;
    public required CMapManager mapManager;
    public required MapEntityManager mapEntityManager;
    public required InputManagerNew inputManager;
    public required GameTimeManager timeManager;
    public required PowerUpManager powerUpManager;
    public required NewEnemyManager enemyManager;
    public required UpgradeManager upgradeManager;
    public required AvoidanceManager avoidManager;
    public required IntReference currentLevel;
    public required IntVariable coinsRun;
    public required IntVariable coins;
    public required IntVariable gems;
    public required IntVariable energy;
    public required FloatVariable levelProgress;
    public required IntVariable currentViking;
    /// <summary>
    /// Null until OnFirstFrame; ResetState and SetStared both need it.
    /// </summary>
    public CameraScript camera = null!;
    public bool isGameStarted;
    /// <summary>
    /// Set at the start of the victory sequence, not at its end, and kept until ResetState.
    /// </summary>
    public bool isGameCompleted;

    /// <summary>In slow motion, because the finger is lifted.</summary>
    public bool isGamePaused;

    /// <summary>Standing still, because of the back key.</summary>
    public bool isGameStopped;
    public Action? onLevelCompleted;
    public Handlers<GameManager> onPlayerRevived = new();
    public required AudioSource m_musicSource;
    public required Sound m_mainMenuClip;
    public required List<Sound> m_ingameClips;
    public required Sound m_bossBattleClip;

    /// <summary>
    /// Meaningful only while isGameStopped is set: the scale that SetStopped goes back to.
    /// </summary>
    private float previousTimeScale;
    private Routine? _completion;
    private Tween? _musicFade;
    /// <summary>
    /// Non-null while this run holds full collections back. Death does not release it, so a revived
    /// run goes on under the same hold.
    /// </summary>
    private IDisposable? _fullCollectionsHeld;

    public bool IsRunUnderWay => isGameStarted && !isGameCompleted;

    public void ResetState()
    {
        LetFullCollectionsRun();
        // Otherwise a victory still in its waits would go on to raise the completion events in the
        // menu.
        _completion?.Stop();
        StartMusicWithFading(m_mainMenuClip);
        // Clearing isGameStopped also lets the time manager write Time.Scale again, so after a
        // reset from a standstill the pace glides up from 0.
        isGameStarted = isGameCompleted = isGamePaused = isGameStopped = false;
        camera.Zoom(zoomIn: false, force: false);
        enemyManager.ResetState();
        enemyManager.StopSpawn();
        player.ResetState(tweenPos: true);
        mapManager.Resume();
        mapEntityManager.ResetState();
        powerUpManager.ResetAll();
        timeManager.SetNormal(force: false);
        mapEntityManager.ClearAll();
        enemyManager.ClearEnemies();
        powerUpManager.ClearSpawnedPowerups();
        CheckInfiniteModeTriesReset();
        CheckDailyMissionsReset(force: false);
        CheckDailyMissionsUnlocked();
    }

    public void SetStared()
    {
        isGameStarted = true;

        // A full collection would cost a frame in the thick of a fight; it waits for the menu.
        _fullCollectionsHeld ??= World.Platform.Collector.HoldFullCollections();
        var isBossLevel = enemyManager.StartSpawn();
        // The clips rotate with the level: with three of them, level 7 plays index 1.
        StartMusicWithFading(isBossLevel ? m_bossBattleClip : m_ingameClips[currentLevel % m_ingameClips.Count]);
        SoundManager.Instance.PlaySound(SoundManager.SFXType.StartSound);
        mapEntityManager.StartSpawn();
        player.SetStarted();
        timeManager.SetNormal(force: false);
        camera.Zoom(zoomIn: true, force: false);
    }

    public void CompleteLevel()
    {
        if (!isGameCompleted)
        {
            _completion = StartRoutine(Complete());
        }
    }

    public void RevivePlayer()
    {
        player.Revive();
        // The returned boss flag is ignored, as the music chosen in SetStared is still playing.
        enemyManager.StartSpawn();
        mapEntityManager.StartSpawn();
        mapManager.Resume();
        timeManager.SetNormal(force: false);
        // Leftover power-ups are cleared before the revive one is given, so the clearing cannot
        // take it away.
        powerUpManager.ClearSpawnedPowerups();
        powerUpManager.GiveRevivePowerup();
        onPlayerRevived.Invoke(this);
    }

    public void OnPlayerDeath(PlayerScript hero)
    {
        // Left set by a death in slow motion, it would hold the wave timer after the revive.
        isGamePaused = false;
        mapManager.Stop();
        StopSpawning();
        // Drops to slow motion at once, then glides back to full speed after the delay.
        timeManager.TemporarySlowdown(DeathSlowdownSeconds, forceIn: true, forceOut: false);
        powerUpManager.ResetAll();
    }

    public void SetStopped(bool isStopped)
    {
        // A second stop in a row would save 0 as the scale to return to. For example, stopping at
        // 0.1 saves 0.1 and sets 0; resuming restores 0.1, from which the time manager glides on
        // to its target.
        if (isStopped == isGameStopped)
        {
            return;
        }

        isGameStopped = isStopped;
        if (isStopped)
        {
            previousTimeScale = Time.Scale;
        }

        Time.Scale = isStopped ? 0 : previousTimeScale;
    }

    public void ChangeCharacter(int index)
    {
        player.Setup(index);
        currentViking.SetValue(index);
    }

    /// <summary>
    /// Registered in player.deathAllowedFuncs; it answers no in the menu and from the moment the
    /// level counts as completed.
    /// </summary>
    public bool IsPlayerAllowedToDie(PlayerScript hero) => IsRunUnderWay;

    public void StartMusicWithFading(Sound clip)
    {
        // Killing the running fade also drops its callback, which would otherwise swap in the
        // earlier clip later.
        _musicFade?.Kill();
        // Fades out, swaps the clip while silent and fades in, one second in all. Unscaled keeps
        // it going at that length in slow motion or at a standstill.
        _musicFade = Tween.Sequence(this)
            .Append(m_musicSource.TweenVolume(0, MusicFadeSeconds))
            .AppendCallback(() =>
            {
                m_musicSource.Sound = clip;
                m_musicSource.Play();
            })
            .Append(m_musicSource.TweenVolume(1, MusicFadeSeconds))
            .Unscaled();
    }

    protected override void OnCreated()
    {
        player.onDead += OnPlayerDeath;
        enemyManager.onEnemyDied += HandleEnemyDrop;
        enemyManager.onEnemyDied += powerUpManager.OnEnemyDeathPowerupSpawn;
        // The wave timer rests in slow motion too, while the time manager's check below covers
        // only a full stop, since it must still glide in slow motion.
        enemyManager.isTimerPaused = () => isGamePaused || isGameStopped;
        timeManager.isGameStopped = () => isGameStopped;
        mapEntityManager.onChestDestroyed += HandleChestDrop;
        Log.Info($"Current level: {currentLevel.Value}");
        Log.Info($"Level definition: {config.PlayedAt(currentLevel).Name}");
        player.deathAllowedFuncs.Add(IsPlayerAllowedToDie);
        powerUpManager.canSpawnPowerup = () => !isGameCompleted;
    }

    protected override void OnDestroyed() => LetFullCollectionsRun();

    protected override void OnFirstFrame()
    {
        CheckResetDailyShopFreeGifts();
        CheckInfiniteModeTriesReset();
        CheckDailyMissionsReset(force: false);
        camera = App.instance.camera.Get<CameraScript>();
        ResetState();
    }

    private void LetFullCollectionsRun()
    {
        _fullCollectionsHeld?.Dispose();
        // Null makes a repeated call harmless and lets the ??= in SetStared take a new hold for
        // the next run.
        _fullCollectionsHeld = null;
    }

    private IEnumerator<Wait> Complete()
    {
        // Read before the level is advanced below; afterwards it would describe the next level.
        var wasBossLevel = config.PlayedAt(currentLevel).isBossLevel;
        isGameCompleted = true;
        LetFullCollectionsRun();
        timeManager.SetNormal(force: false);
        StopSpawning();
        yield return Wait.Seconds(SecondsBeforeVictory);

        player.StopShooting();
        powerUpManager.ResetAll();
        powerUpManager.ClearSpawnedPowerups();
        SoundManager.Instance.PlaySound(SoundManager.SFXType.VictorySound);
        Events.singleton.onLevelCompletedPlayerStoppedShooting.Raise();
        // The last level is not passed, so it is played again.
        if (!config.IsLastLevel(currentLevel))
        {
            currentLevel.Variable.SetValue(currentLevel + 1);
        }

        // Asked only after the level has been advanced, so the map can already see the new one.
        var entersNewBiome = mapManager.UpdateCurrentBiome(fadeGlowInstant: false);
        yield return Wait.Seconds(config.timeToFinishLvlAfterEnemiesDead);

        if (entersNewBiome)
        {
            // On a biome change the hero finishes and the camera zooms out before the wait, not
            // after it. StandDown runs again below, so its steps must bear being repeated.
            StandDown();
        }

        // A boss level that leads into a new biome waits 3 + 4 = 7 seconds; an ordinary one adds
        // nothing.
        yield return Wait.Seconds((wasBossLevel ? BossSendOffSeconds : 0) + (entersNewBiome ? NewBiomeSeconds : 0));

        enemyManager.ClearEnemies();
        StandDown();
        Events.singleton.onLevelCompleted.Raise();
        onLevelCompleted?.Invoke();
    }

    private void StopSpawning()
    {
        enemyManager.StopSpawn();
        mapEntityManager.StopSpawn();
    }

    private void StandDown()
    {
        player.SetFinished();
        camera.Zoom(zoomIn: false, force: false);
    }
}
