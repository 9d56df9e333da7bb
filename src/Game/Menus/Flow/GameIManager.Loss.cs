/*
 * LoseStage starts LoseSequence, which shows the defeat and, if a revive may be had, counts down.
 * A tap on revive or the end of the countdown leads to LoseHideSequence, where willBeRevived
 * decides between going back to the game and the reward screen. PlaySequence holds the one running
 * sequence, and _canTransitionScreens lets a tap through only while the loss screen is open to it.
 */
namespace BrindleDash.Game.Menus;

// The hero's death, and the offer to go on.
public sealed partial class GameIManager
{
    private const float OverlayAlpha = 0.6f;
    private const int ReviveCountdown = 4;
    private const float SecondsPerCount = 0.9f;

    /// <summary>Its parent holds the whole picture of the defeat.</summary>
    public required Animator loseSkull;
    public required Animator reviveBtn;
    /// <summary>The countdown. Its parent is what is shown and hidden.</summary>
    public required Animator skipReviveSlider;
    public required Label textTimerRevive;
    public required Image timerReviveImage;

    /// <summary>
    /// Set before LoseHideSequence starts, which reads it after its waits to choose where to go.
    /// </summary>
    private bool willBeRevived;
    private Routine? currentMenuSequenceReference;

    public void LoseStage()
    {
        FadeOverlay(OverlayAlpha);
        _topIndicators.SetLevelStatus(Cue.Show);
        isPlayerAlive = false;
        // Set with the loss and withdrawn by a revive, as the run then goes on.
        runCoinsOwed = true;
        PlaySequence(LoseSequence());
    }

    public void OnReviveClicked() => DoRewardedRevive();

    public void DoRewardedRevive()
    {
        if (TryBeginTransition())
        {
            // The player counts as alive from the tap on, while the loss screen still needs about
            // 1.2 seconds to leave.
            willBeRevived = isPlayerAlive = true;
            runCoinsOwed = false;
            PlaySequence(LoseHideSequence());
            Hub.OnRevive.Raise();
        }
    }

    public void GoBackFromLossToGame()
    {
        // Free revives of the learning levels are counted too, so this can fall below zero;
        // LoseSequence therefore tests for zero or less.
        revivesToUse--;
        _canTransitionScreens = true;
        FadeOverlay(0);
        _topIndicators.SetLevelStatus(Cue.Go);
    }

    public IEnumerator<Wait> LoseSequence()
    {
        _canTransitionScreens = true;
        willBeRevived = false;
        // Clears what an earlier loss may have left on show, such as its countdown.
        HideLoseScreen();
        // The parent has to be active first, because SetLevelStatus skips an animator that is not
        // running.
        loseSkull.Node.Parent!.SetActive(true);
        loseSkull.SetLevelStatus(Cue.Show);
        rewardScreen.SetActive(false);
        rewardStageAnimation.Node.SetActive(false);
        // Below this level the revive is offered even when none is left.
        var isStillLearning = Hub.currentLevel.Value < Config.tutorialConfig.LevelFTUEfreeRevive;
        if (revivesToUse <= 0 && !isStillLearning)
        {
            yield return Wait.Seconds(2);
            PlaySequence(LoseHideSequence());
            yield break;
        }

        yield return Wait.Seconds(0.4f);
        ShowReviveButton(isStillLearning);
        yield return Wait.Seconds(0.9f);
        // A revive stops the sequence but not the drain of the bar, which could otherwise carry on
        // into this countdown.
        timerReviveImage.KillTweens();
        timerReviveImage.Fill = 1;
        textTimerRevive.Text = $"{ReviveCountdown}";
        skipReviveSlider.Node.Parent!.SetActive(true);
        skipReviveSlider.SetLevelStatus(Cue.Show);
        yield return Wait.Seconds(0.2f);

        var draining = timerReviveImage.TweenFill(0, ReviveCountdown).Eased(Ease.Linear);
        // The label already says 4 and goes on to 3, 2, 1 and 0, one step every 0.9 seconds.
        for (var timerRevive = ReviveCountdown - 1; timerRevive >= 0; timerRevive--)
        {
            yield return Wait.Seconds(SecondsPerCount);
            textTimerRevive.Text = $"{timerRevive}";
        }

        // The four counts take about 3.6 seconds and the bar is set to 4, so it is finished by
        // hand here.
        draining.Complete();
        PlaySequence(LoseHideSequence());
    }

    public IEnumerator<Wait> LoseHideSequence()
    {
        // Closes the way for a late tap on revive. Only GoBackFromLossToGame opens it again on
        // this path; after a final loss RewardSequence takes over.
        _canTransitionScreens = false;
        loseSkull.SetLevelStatus(Cue.Rest);
        yield return Wait.Seconds(0.2f);
        _topIndicators.SetLevelStatus(willBeRevived ? Cue.Go : Cue.Rest);
        yield return Wait.Seconds(0.2f);
        reviveBtn.SetLevelStatus(Cue.Rest);
        yield return Wait.Seconds(0.2f);
        skipReviveSlider.SetLevelStatus(Cue.Rest);
        yield return Wait.Seconds(0.6f);
        // Comes after the last wait, since hiding the nodes sooner would cut their exit animations
        // short.
        HideLoseScreen();
        if (willBeRevived)
        {
            GoBackFromLossToGame();
        }
        else
        {
            PlaySequence(RewardSequence(wonStage: false));
        }
    }

    private void ShowReviveButton(bool isStillLearning)
    {
        reviveBtn.Node.ShowWithStatus(Cue.Show);
        var icon = reviveBtn.Node.FindInChildren<ReviveButtonIconManage>();
        if (isStillLearning)
        {
            icon?.Hide();
        }
        else
        {
            icon?.Show();
        }
    }

    private void HideLoseScreen()
    {
        skipReviveSlider.Node.Parent!.SetActive(false);
        reviveBtn.Node.SetActive(false);
        loseSkull.Node.Parent!.SetActive(false);
    }

    /// <summary>One sequence runs at a time. One that starts the next from within ends at its own next wait.</summary>
    private void PlaySequence(IEnumerator<Wait> sequence)
    {
        currentMenuSequenceReference?.Stop();
        StartRoutine(sequence, out currentMenuSequenceReference);
    }

    /// <summary>Of two quick taps only the first gets through.</summary>
    private bool TryBeginTransition()
    {
        // The gate is shut even when it was shut already; whoever gets true must see to it that it
        // opens again.
        var couldTransition = _canTransitionScreens;
        _canTransitionScreens = false;
        return couldTransition;
    }

    private void FadeOverlay(float alpha)
    {
        // An earlier fade may still be running and would pull the alpha towards its own goal.
        WhiteOverlayUI.KillTweens();
        WhiteOverlayUI.TweenAlpha(alpha, 0.3f);
    }
}
