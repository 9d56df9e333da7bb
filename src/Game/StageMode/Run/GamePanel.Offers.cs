/*
 * Leads the panel through the end of a run, with m_state saying which offer is open. OnPlayerDied
 * opens the revive offer, or the coin offer if a revive was already offered. Paying a diamond
 * returns to Playing; a countdown that runs out leads to the coin offer, or straight out of the
 * run when there are no coins. Doubling or quitting then ends the run through EndRun. The button
 * handlers check m_state, so a press that comes in another state changes nothing in the run.
 */
using System.Globalization;

namespace BrindleDash.Game.StageMode;

// After the hero's death: one offer to revive, then one to double the coins. Time stands still, so every wait is in real time.
public sealed partial class GamePanel
{
    private const float SecondsBeforeCount = 0.5f;
    private const float SecondsForCount = 1.4f;
    private const float SecondsBeforeCountdown = 1;
    private const float SecondsBeforeQuitWorks = 1.5f;
    private const float FarewellSeconds = 1;
    private const float ArrowRest = 90;

    public required Node m_endgamePopup;
    public required Animator m_endGamePanelAnimator;
    public required Label m_engameMessageText;
    public required Label m_endCoinsText;
    public required UICurrencyUpdater m_earnedCoinsText;
    public required PushButton m_doubleCoinsVideoButton;
    public required PushButton m_quitButton;
    public required PushButton m_reviveWithGemButton;
    public PushButton? m_reviveVideoButton;
    public Image? m_endGameBossBarUi;

    /// <summary>The part of the popup that belongs to the revive offer.</summary>
    public required Node m_ToHideForEndGame;
    public required Node m_reviveArrow;
    public required Image m_reviveArrowFill;
    public required Label m_reviveRemainingTime;
    public int m_reviveTime;

    private Routine? m_countdown;
    /// <summary>
    /// Turns the arrow, and its paused state also holds the countdown.
    /// </summary>
    private Sequence? m_reviveSequence;
    /// <summary>
    /// Set by the revive offer and cleared by the coin offer, so a second death after a revival
    /// skips to the coins.
    /// </summary>
    private bool m_revivePopupSeen;

    public void OnReviveWithGemButtonPressed()
    {
        // A second press finds the state already Playing and costs no further diamond.
        if (m_state != State.Revive || !MainScene.gamePlaying || ApplicationManager.datas.diamonds <= 0)
        {
            return;
        }

        ApplicationManager.datas.diamonds--;
        ApplicationManager.SaveGameDatas();
        m_endgamePopup.SetActive(false);
        // Left running, the countdown would end the run of a hero who has just been revived.
        StopCountdown();
        m_state = State.Playing;
        MainScene.Revive();
    }

    public void DoubleCoins()
    {
        if (m_state != State.Endgame || !MainScene.gamePlaying)
        {
            return;
        }

        m_endGamePanelAnimator.SetTrigger("Hide");
        // Kept from before the doubling, so the counter can run from the old amount to the new
        // one.
        var earned = m_coins;
        MainScene.DoubleCoins();
        m_earnedCoinsText.Count(earned, m_coins);
        // The second of delay leaves time for the "Hide" animation.
        EndRun(FarewellSeconds);
    }

    private void OnPlayerDied(Player hero)
    {
        m_endgamePopup.SetActive(true);
        HideStageWidget(animate: false);
        m_tuto.SetActive(false);
        m_endGameBossBarUi?.Fill = 0;
        Time.Scale = 0;
        m_endGamePanelAnimator.SetTrigger("Spawn");
        if (m_revivePopupSeen)
        {
            ShowEndgamePopup();
        }
        else
        {
            ShowRevivePopup(hero);
        }
    }

    private void ShowRevivePopup(Player hero)
    {
        (m_state, m_revivePopupSeen) = (State.Revive, true);
        m_ToHideForEndGame.SetActive(true);
        m_doubleCoinsVideoButton.Node.SetActive(false);
        m_reviveVideoButton?.isInteractable = false;
        m_engameMessageText.Text = "Continue ?";
        // Taken off here; ActivateQuitButton puts it back during the coin offer.
        m_quitButton.onClick -= OnQuitButtonPressed;
        // Must come before the countdown starts, or it would stop that as well.
        StopAllRoutines();
        StartRoutine(CountDown(hero), out m_countdown);
    }

    private IEnumerator<Wait> CountDown(Player hero)
    {
        ShowRemainingTime(m_reviveTime);
        (m_reviveArrow.LocalRotation, m_reviveArrowFill.Fill) = (ArrowRest, 0);
        m_earnedCoinsText.Jump(0);
        yield return Wait.RealSeconds(SecondsBeforeCount);
        // Taken from the hero here, and later used for the choice of offer and for the doubling.
        m_coins = hero.coins;
        m_earnedCoinsText.Count(0, m_coins);
        // Lets the coins finish counting: 1.4 + 1 = 2.4 seconds, so the countdown proper begins
        // about 2.9 seconds after the popup opens.
        yield return Wait.RealSeconds(SecondsForCount + SecondsBeforeCountdown);
        // One full turn, from 90 to -270 degrees, in the same time as the numbers run down.
        m_reviveSequence = Tween.Sequence(this)
            .Append(m_reviveArrow.TweenRotation(ArrowRest - 360, m_reviveTime).Eased(Ease.Linear))
            .Join(m_reviveArrowFill.TweenFill(1, m_reviveTime).Eased(Ease.Linear))
            .Unscaled();
        // Unscaled time is needed because the time scale is 0. While the sequence is paused
        // nothing is subtracted, so number and arrow stay in step.
        for (float remaining = m_reviveTime; remaining >= 0; remaining -= m_reviveSequence.IsPaused ? 0 : Time.UnscaledDelta)
        {
            ShowRemainingTime(remaining);
            yield return Wait.EndOfFrame;
        }

        // With no coins there is nothing to double, so that offer is skipped.
        if (m_coins > 0)
        {
            ShowEndgamePopup();
        }
        else
        {
            QuitAtOnce();
        }
    }

    /// <summary>
    /// Rounds to whole seconds: 4.6 shows as 5, and 0.4 as 0.
    /// </summary>
    private void ShowRemainingTime(float seconds) => m_reviveRemainingTime.Text = seconds.ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The routine and the tween run separately, so both must be ended. Either may still be null.
    /// </summary>
    private void StopCountdown()
    {
        m_countdown?.Stop();
        m_reviveSequence?.Kill();
    }

    private void ShowEndgamePopup()
    {
        // Needed when the offer is left before the time is up; otherwise the countdown would go on
        // behind the new one.
        StopCountdown();
        (m_state, m_revivePopupSeen) = (State.Endgame, false);
        m_doubleCoinsVideoButton.Node.SetActive(true);
        m_doubleCoinsVideoButton.isInteractable = false;
        m_endGamePanelAnimator.SetTrigger("DoubleCoin");
        m_engameMessageText.Text = "Double Coins?";
        m_earnedCoinsText.Jump(m_coins);
        m_weaponsLevel.Clear();
        StartRoutine(ActivateQuitButton());
    }

    private IEnumerator<Wait> ActivateQuitButton()
    {
        // The wait keeps a hasty tap, meant for the screen before, from quitting past the offer.
        yield return Wait.RealSeconds(SecondsBeforeQuitWorks);
        m_quitButton.onClick += OnQuitButtonPressed;
    }

    private void OnQuitButtonPressed()
    {
        // One subscription serves one press, so a double tap cannot end the run twice.
        m_quitButton.onClick -= OnQuitButtonPressed;
        if (m_state == State.Revive)
        {
            ShowEndgamePopup();
        }
        else if (m_state == State.Endgame && MainScene.gamePlaying)
        {
            QuitAtOnce();
        }
    }

    private void QuitAtOnce()
    {
        m_endgamePopup.SetActive(false);
        // No farewell delay, as the popup is already hidden.
        EndRun(0);
    }

    // The routine hides this panel, so it must not run on it.
    private void EndRun(float seconds) => MainScene.StartRoutine(MainScene.OnQuitGame(seconds));
}
