/*
 * Connects the event channels and touch input to the game manager. OnFirstFrame makes the
 * subscriptions, then allows starts and resets the state; from there a start request passes
 * through StartGameInternal, which checks, resets, charges energy and begins the run. During a
 * run, touching resumes and letting go pauses. Wins and deaths are counted here as well, and game
 * happenings are passed on to the channels that missions can count.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Turns the requests of the menus, the finger and the back key into control of the run.</summary>
public sealed class App : Component
{
    private const float SecondsToTakeHold = 1.5f;

    public required AppData appData;
    public required GameManager game;
    public required Renderer playerDeathVignette;
    public required Node camera;
    public bool readyToStart;
    public bool currentSessionInfinite;

    /// <summary>Fails before the scene is there; code that may run earlier asks <see cref="Singleton{T}.Current"/>.</summary>
    public static App instance => Singleton<App>.Required;

    private static Events Channels => Events.singleton;

    public void StartNormalGame() => StartGameInternal(isInfinite: false);

    public void StartInfiniteGame() => StartGameInternal(isInfinite: true);

    /// <summary>
    /// The mode is set first, so the reset already runs under the new one.
    /// </summary>
    public void SetInfiniteAndReset(bool isInfinite)
    {
        currentSessionInfinite = isInfinite;
        game.ResetState();
    }

    public void ResetState() => SetInfiniteAndReset(false);

    /// <summary>
    /// Refused once the player is dead, so a finger lifted after the death does not pause the run.
    /// </summary>
    public void PauseGame()
    {
        if (game.IsRunUnderWay && !game.player.isDead)
        {
            game.timeManager.SetSlow(force: false);
            game.isGamePaused = true;
            Channels.onPauseStart.Raise();
        }
    }

    /// <summary>
    /// Does not ask whether the run was paused, so a touch during a running game raises the
    /// pause-end signal too.
    /// </summary>
    public void ResumeGame()
    {
        if (game.IsRunUnderWay)
        {
            game.timeManager.SetNormal(force: false);
            game.isGamePaused = false;
            SendResumeSignal();
        }
    }

    public void SendResumeSignal() => Channels.onPauseEnd.Raise();

    public void Revive() => game.RevivePlayer();

    /// <summary>
    /// The vignette flashes up in 0.05 seconds and fades over 0.4. The pause-end signal goes out
    /// ahead of the death, as it does on a completed level, and changes neither the time nor the
    /// paused flag.
    /// </summary>
    public void OnPlayerDeath(PlayerScript player)
    {
        Tween.Sequence(playerDeathVignette)
            .Append(playerDeathVignette.TweenAlpha(1, 0.05f))
            .Append(playerDeathVignette.TweenAlpha(0, 0.4f));
        SendResumeSignal();
        Channels.onPlayerDied.Raise();
    }

    public void ChangeCharacter(int index) => game.ChangeCharacter(index);

    public void QuitGame() => World.Application.Quit();

    public void UnstopGame() => game.SetStopped(false);

    /// <summary>The main game has none.</summary>
    public void Cheats()
    {
    }

    /// <summary>
    /// An ordinary level has a fixed base health. An infinite one takes it from its formula, which
    /// it must therefore have, for the wave now being fought: with 4 waves done, the formula is
    /// asked for wave 5.
    /// </summary>
    public float GetCurrentBaseHealth()
    {
        var level = appData.config.PlayedAt(game.currentLevel);
        if (!level.isInfiniteLevel)
        {
            return level.baseHealth;
        }

        var wave = game.enemyManager.wavesDone + 1;
        var health = level.baseHealthFormula!.GetValueAccumulative(wave);
        Log.Info($"Wave index: {wave} base health: {health}");
        return health;
    }

    protected override void OnCreated() => Singleton<App>.Claim(this);

    protected override void OnFirstFrame()
    {
        Channels.onUIStartGame.action += StartNormalGame;
        Channels.onUIStartInfiniteGame.action += StartInfiniteGame;
        game.inputManager.onTouchStartAction += (_, _) => ResumeGame();
        game.inputManager.onTouchStopAction += (_, _) => PauseGame();
        game.player.onDead += OnPlayerDeath;
        Channels.onUIPlayerRevive.action += Revive;
        Channels.onUIRequestReset.action += ResetState;
        Channels.addCoinFromUIEvent.action += game.AddCoins;
        Channels.addGemFromUIEvent.action += game.AddGems;
        Channels.addEnergyFromUIEvent.action += game.AddEnergy;
        Channels.onCharacterChangeRequest.action += ChangeCharacter;
        Channels.exitPopupChoiceExit.action += QuitGame;
        Channels.exitPopupChoiceStay.action += UnstopGame;
        game.onLevelCompleted += SendResumeSignal;
        game.onLevelCompleted += () => CountResult(appData.data.winCount, appData.data.winStreak, brokenStreak: appData.data.loseStreak);
        game.player.onDead += _ => CountResult(appData.data.loseCount, appData.data.loseStreak, brokenStreak: appData.data.winStreak);
        SubscribeMissions();
        // Starts are refused until this is set, so no run can begin before the handlers above are
        // in place.
        readyToStart = true;
        ResetState();
    }

    protected override void OnFrame()
    {
        // A dialog lies over everything that the key could reach from here, and answers it by itself.
        if (!World.Input.WasPressed(Key.Escape) || game.isGameStopped || SDialogManager.instance.hasAnyDialog)
        {
            return;
        }

        if (game.IsRunUnderWay)
        {
            // Holds the run while the player answers; choosing to stay in the exit popup lifts
            // this through UnstopGame. With no run under way there is nothing to hold, and only
            // the request below goes out.
            game.SetStopped(true);
        }

        Channels.closePopupOrExit.Raise();
    }

    /// <summary>
    /// Each result ends the opposite streak: a win after three losses adds 1 to the wins, takes the
    /// win streak from 0 to 1 and the losing streak from 3 to 0.
    /// </summary>
    private static void CountResult(IntVariable total, IntVariable streak, IntVariable brokenStreak)
    {
        total.ApplyChange(1);
        streak.ApplyChange(1);
        brokenStreak.SetValue(0);
    }

    private void SubscribeMissions()
    {
        Channels.onVikingUpgrade.action += Channels.heroUpgraded.Raise;
        game.onLevelCompleted += Channels.levelFinished.Raise;
        // A boss raises bossKilled alone, so a mission that counts enemyKilled does not advance on
        // bosses.
        game.enemyManager.onEnemyDied += enemy => (enemy is BossEnemyScript ? Channels.bossKilled : Channels.enemyKilled).Raise();
    }

    // The reset clears the run's flags, so it comes after every reason to refuse.
    private void StartGameInternal(bool isInfinite)
    {
        if (!readyToStart || game.isGameStarted || game.isGameCompleted)
        {
            return;
        }

        var cost = appData.config.energyConfig.energyCostPerRun;
        // Having exactly the cost is enough: at a cost of 5, an energy of 5 starts the run, while
        // 4 raises the channel and leaves both energy and state untouched.
        if (game.energy.Value < cost)
        {
            Channels.tooLowEnergyToStart.Raise();
            return;
        }

        SetInfiniteAndReset(isInfinite);
        // Charged only after every refusal is behind, so a request that is turned down costs
        // nothing.
        game.energy.ApplyChange(-cost);
        game.SetStared();
        Channels.onGameStart.Raise();
        StartRoutine(PauseUnlessHeld());
    }

    /// <summary>
    /// A run started from a menu may have no finger on the field, and then no touch ends to pause
    /// it. This gives the player 1.5 seconds to take hold and pauses the run otherwise.
    /// </summary>
    private IEnumerator<Wait> PauseUnlessHeld()
    {
        yield return Wait.Seconds(SecondsToTakeHold);
        // A finger that came and went has already paused the run, and a second pause would raise
        // onPauseStart again. PauseGame itself turns away a run that has ended or a dead player.
        if (!game.inputManager.IsTouching() && !game.isGamePaused)
        {
            PauseGame();
        }
    }
}
