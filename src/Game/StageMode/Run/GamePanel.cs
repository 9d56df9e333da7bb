/*
 * Shows the state of a run and routes the back action through it. Static events of Player and
 * MapManager drive most of it: the panel subscribes when created and lets go when destroyed, while
 * enabling it resets score, coins and state for a new run. The stage banner and the tutorial share
 * the screen, so showing the tutorial pins the banner and the hero's first move dismisses both.
 * The current stage must be set before the panel is enabled, because the banner reads its biome at
 * once.
 */
using System.Globalization;
using Biome = BrindleDash.Game.Battle.Biome;

namespace BrindleDash.Game.StageMode;

/// <summary>What is shown over a run: score, coins, weapon levels, the stage banner and the drag tutorial.</summary>
public sealed partial class GamePanel : AUIPanel
{
    public const float BannerSeconds = 2;

    /// <summary>
    /// Not above 0, so ShowLevelWidget schedules no fade-out.
    /// </summary>
    private const float KeepBanner = -1;
    private const float BannerFadeSeconds = 1;
    private const float TutoExitSeconds = 0.15f;

    public required Label m_scoreText;
    public required Label m_coinsText;
    public required Node m_tuto;
    public required Label m_bossAlert;
    public required UIGameWeaponLevel m_weaponsLevel;
    public required CurrentStageTable m_stageTable;
    public required Node m_stageWidget;
    public required Label m_stageWidgetLevelText;
    public required Label m_stageWidgetBiomeText;

    private int m_coins;
    private Routine? m_tutoExit;

    public enum State
    {
        Playing,
        Revive,
        Endgame,
    }

    public State m_state { get; private set; }

    /// <summary>
    /// The level counts beaten bosses from 0, so a new player with level 0 sees stage 1.
    /// </summary>
    private static int StageNumber => ApplicationManager.datas.level + 1;

    public void ShowTuto(bool isMoving)
    {
        // An exit still waiting would otherwise switch off a tutorial that has just been shown
        // again.
        m_tutoExit?.Stop();
        if (isMoving)
        {
            m_tuto.Get<Animator>().SetTrigger("End");
            m_tutoExit = StartRoutine(tutoUnShow());
            HideStageWidget(animate: true);
            return;
        }

        // Off and on again, in case it was just leaving.
        m_tuto.SetActive(false);
        // An "End" trigger not yet consumed would make the tutorial leave as soon as it is back.
        m_tuto.Get<Animator>().ResetTrigger("End");
        m_tuto.SetActive(true);
        ShowLevelWidget(KeepBanner);
    }

    public void ShowWeaponLevel(bool show)
    {
        m_weaponsLevel.Clear();
        m_weaponsLevel.Node.SetActive(show);
    }

    public void ShowBossAlert(bool show)
    {
        m_bossAlert.Text = $"Boss du niveau {StageNumber} en approche";
        m_bossAlert.Node.SetActive(show);
    }

    /// <param name="autoHide">Seconds for which the banner stays; 0 or less keeps it.</param>
    public void ShowLevelWidget(float autoHide)
    {
        m_stageWidgetLevelText.Text = $"- Stage {StageNumber} -";
        m_stageWidgetBiomeText.Text = m_stageTable.currentStage!.biome.biomeName;
        var fadeIn = FadeBanner(1);
        if (autoHide > 0)
        {
            // The wait starts once the banner is fully visible. With 2, a banner takes 1 second to
            // fade in, stays for 2 and fades out in 1.
            fadeIn.OnComplete(() => m_stageWidget.TweenOpacity(0, BannerFadeSeconds).Delayed(autoHide));
        }
    }

    public void HideStageWidget(bool animate)
    {
        var fadeOut = FadeBanner(0);
        if (!animate)
        {
            // Completing the tween jumps to its end value, so the banner is gone at once.
            fadeOut.Complete();
        }
    }

    public override bool OnBackAction()
    {
        if (!MainScene.gamePlaying)
        {
            return false;
        }

        // What back does depends on how far the run has got: it pauses play, passes from the
        // revive offer to the endgame popup, and from there ends the run.
        switch (m_state)
        {
            case State.Playing:
                MainScene.Pause();
                break;
            case State.Revive:
                ShowEndgamePopup();
                break;
            case State.Endgame:
                EndRun(FarewellSeconds);
                break;
        }

        return false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Player.onDied += OnPlayerDied;
        Player.onScoreChange += SetScore;
        Player.onCoinsChange += SetCoins;
        Player.onMovingStateChange += ShowTuto;
        MapManager.onBiomeChanged += MapManager_OnBiomeChanged;
        m_reviveWithGemButton.onClick += OnReviveWithGemButtonPressed;
    }

    protected override void OnEnabled()
    {
        (m_state, m_revivePopupSeen) = (State.Playing, false);
        SetScore(0);
        SetCoins(0);
        m_endgamePopup.SetActive(false);
        m_weaponsLevel.Node.SetActive(true);
        ShowLevelWidget(BannerSeconds);
    }

    protected override void OnDisabled()
    {
        m_weaponsLevel.Node.SetActive(false);
        m_quitButton.onClick -= OnQuitButtonPressed;
        StopCountdown();
    }

    protected override void OnDestroyed()
    {
        Player.onDied -= OnPlayerDied;
        Player.onScoreChange -= SetScore;
        Player.onCoinsChange -= SetCoins;
        Player.onMovingStateChange -= ShowTuto;
        MapManager.onBiomeChanged -= MapManager_OnBiomeChanged;
    }

    private void SetScore(int score) => m_scoreText.Text = score.ToString(CultureInfo.InvariantCulture);

    private void SetCoins(int coins)
    {
        m_coins = coins;
        // The endgame label is written along with the one in play, so both show the same amount
        // whenever the popup opens.
        m_coinsText.Text = m_endCoinsText.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    private void MapManager_OnBiomeChanged(Biome biome) => ShowLevelWidget(BannerSeconds);

    private Tween FadeBanner(float opacity)
    {
        // Kills a fade-out still waiting from an earlier banner, which would otherwise hide the
        // new one early.
        m_stageWidget.KillTweens();
        return m_stageWidget.TweenOpacity(opacity, BannerFadeSeconds).Unscaled();
    }

    private IEnumerator<Wait> tutoUnShow()
    {
        // Leaves the "End" animation time to play before the node is switched off, in real time so
        // that a pause does not stretch it.
        yield return Wait.RealSeconds(TutoExitSeconds);
        m_tuto.SetActive(false);
    }
}
