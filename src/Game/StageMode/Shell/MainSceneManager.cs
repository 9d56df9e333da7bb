namespace BrindleDash.Game.StageMode;

/// <summary>The play scene's controller, and with it the life of a run: play, pause, revive, quit.</summary>
public sealed class MainSceneManager : ASceneManager
{
    private const string ProgressionName = "game";

    public required CurrentStageTable m_stageTable;
    public required EnemyManager m_enemyManager;

    public static ref Action<Player>? onPlayerSpawn => ref World.Current.State<Events>().PlayerSpawn;

    public override MainSceneUIManager UI => (MainSceneUIManager)m_UIManager!;

    /// <summary>There always is one: the next run's hero waits on the home screen.</summary>
    public Player player { get; private set; } = null!;

    public bool gamePlaying { get; private set; }

    /// <summary>True from the end of a run until the home screen is back.</summary>
    public bool isLeavingRun { get; private set; }

    public void Play()
    {
        if (gamePlaying || isLeavingRun)
        {
            return;
        }

        var panel = UI.OpenPanel<GamePanel>(pushHistory: true, additive: false);
        UI.SetCurrentPanelAsRoot();
        m_enemyManager.StartSpawning(player, startDelay: 0);
        Time.Scale = 1;
        gamePlaying = true;
        panel.ShowTuto(isMoving: true);
        panel.ShowWeaponLevel(true);
        panel.ShowBossAlert(false);
        panel.ShowLevelWidget(GamePanel.BannerSeconds);
        player.BeginRun();
        AnalyticsManager.NewProgressionEvent(AnalyticsManager.ProgressionStatus.Start, ProgressionName, 0);
    }

    public void Pause()
    {
        Time.Scale = 0;
        player.isPaused = true;
        var popup = UI.OpenPopup<PausePopup>();
        popup.onConfirm += OnQuitGameImediately;
        popup.onDecline += OnResumeGame;
    }

    public void OnResumeGame()
    {
        player.isPaused = false;
        Time.Scale = 1;
    }

    public void OnQuitGameImediately() => StartRoutine(OnQuitGame(0));

    /// <summary>Ends the run, once however often it is asked, and returns home after so many real seconds.</summary>
    public IEnumerator<Wait> OnQuitGame(float timeBeforeQuit)
    {
        if (isLeavingRun)
        {
            yield break;
        }

        // Paid before the wait, so that closing the window in it loses nothing.
        isLeavingRun = true;
        var score = player.score;
        ApplicationManager.AddCoins(player.coins);
        ApplicationManager.datas.diamonds += player.diamonds;
        ClearGame();
        yield return Wait.RealSeconds(timeBeforeQuit);
        isLeavingRun = false;
        UI.OpenPanel<MainPanel>(pushHistory: true, additive: false);
        OnResumeGame();
        ApplicationManager.SaveGameDatas();
        AnalyticsManager.NewProgressionEvent(AnalyticsManager.ProgressionStatus.Complete, ProgressionName, score);
        UI.SetCurrentPanelAsRoot();
    }

    public void ClearGame()
    {
        if (!gamePlaying)
        {
            return;
        }

        Time.Scale = 1;
        m_enemyManager.StopSpawning();

        // Switched off at once: in what is left of this frame they could still shoot, drop loot or kill the new hero.
        var leftovers = EntitiesParents.singleton.Node.Children.SelectMany(holder => holder.Children).Prepend(player.Node).ToList();
        foreach (var node in leftovers)
        {
            node.SetActive(false);
            node.Destroy();
        }

        InstantiatePlayer();
        gamePlaying = false;
    }

    public void DoubleCoins() => player.DoubleCoins();

    public void Revive() => player.Resurect();

    public void ShowBossAlert(bool show) => UI.GetPanel<GamePanel>().ShowBossAlert(show);

    public override void OnQuit() => ApplicationManager.Quit();

    public void Cheat()
    {
        if (World.Input.WasPressed(Key.C))
        {
            Cheat_GiveCoins();
        }
    }

    public void Cheat_GiveCoins() => ApplicationManager.AddCoins(ApplicationManager.config.game.characterBasePrice);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ApplicationManager.isInitialized)
        {
            m_stageTable.UpdateCurrentLevel();
            m_enemyManager.onShowBossAlert += ShowBossAlert;
            CharacterPanel.onCharacterChanged += OnCharacterChanged;
        }
    }

    protected override void OnFirstFrame()
    {
        InstantiatePlayer();
        UI.OpenPanel<MainPanel>(pushHistory: true, additive: false);
        SetSceneReady();
    }

    protected override void OnFrame() => Cheat();

    protected override void OnDestroyed() => CharacterPanel.onCharacterChanged -= OnCharacterChanged;

    private void InstantiatePlayer()
    {
        player = ApplicationManager.assets.playerPrefab.Spawn(EntitiesParents.singleton.Node);
        player.Setup(ApplicationManager.datas.selectedSkinId);
        onPlayerSpawn?.Invoke(player);
    }

    private void OnCharacterChanged(int skinId) => player.Setup(skinId);

    private sealed class Events
    {
        public Action<Player>? PlayerSpawn;
    }
}
