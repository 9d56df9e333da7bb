/*
 * Shows what a run earned, pays it once and leads back to the menu. WinStage starts
 * RewardSequence, which may first wait for the new hero popup, then fills the wheel's slider and
 * brings in the buttons. A collect button pays through CollectReward and calls PrepareGoToMenu,
 * whose RewardHideSequence resets the run and ends in EnterMenu. runCoinsOwed spans these steps,
 * so that a quit in between still pays the coins and a quit after payment does not. _gameState
 * stays Game until EnterMenu, though _canTransitionScreens is opened earlier.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

// What a run has earned, and the way back to the menu.
public sealed partial class GameIManager : IApplicationListener
{
    private const int CollectIcons = 25;
    private const int MultipliedCollectIcons = 100;
    private const int FirstLevelWithNewHero = 3;
    private const int LevelsBetweenRatingPrompts = 10;

    public required Node rewardScreen;
    public required Animator rewardStageAnimation;
    public required Label text_rewardCoinStage;
    public required Label text_collectReward;
    public required Label text_collectRewardAD;
    public required Node collectRewardBtn;
    public required Node collectRewardBtnAD;
    /// <summary>The slider's parent. Its own parent is what is shown and hidden.</summary>
    public required Animator WheelSliderAnimator;
    public required Slider wheelOfFortuneSliderReward;
    public required Node wheelOfFortuneSliderIconOrange;
    public required Node WheelOfFortuneAnimationIdle;
    public required Node wheelofFortuneBtn;

    /// <summary>
    /// RewardSequence waits while this is false. It starts true, so AcceptNewHero does nothing
    /// until a hero has been presented.
    /// </summary>
    private bool acceptedNewHero = true;
    /// <summary>
    /// Set by a win that has a next level, and used up by the next call of RateUs.
    /// </summary>
    private bool comingFromWonStage;
    /// <summary>From the end of a run until its coins are paid or the way back to the menu begins.</summary>
    private bool runCoinsOwed;

    private static int RunCoins => Hub.coinsRun.Value;

    private Node WheelSliderSection => WheelSliderAnimator.Node.Parent!;

    public void WinStage()
    {
        // A last shot can win the level for a hero who has just fallen.
        HideLoseScreen();
        // Set before the sequence starts, so a quit during its first waits pays the coins too.
        runCoinsOwed = true;
        PlaySequence(RewardSequence(wonStage: true));
    }

    public void AcceptNewHero()
    {
        // A second press finds the flag already set and does not close whatever popup is open by
        // then.
        if (!acceptedNewHero)
        {
            acceptedNewHero = true;
            ClosePopups();
        }
    }

    public void OnCollectRewardClicked() => CollectReward(collectRewardBtn, RunCoins, CollectIcons);

    public void DoRewardedCollect(int multipler) => CollectReward(collectRewardBtnAD, Amounts.Times(RunCoins, multipler), MultipliedCollectIcons);

    /// <summary>The second collect button has nothing to offer.</summary>
    public void OnCollectRewardADClicked()
    {
    }

    public void ClickedWheelOfFortune() => DoRewardedShowWheelOfFortune();

    public void DoRewardedShowWheelOfFortune()
    {
        // The flag is only read here and not changed, unlike in CollectReward, which begins a
        // transition of its own.
        if (_canTransitionScreens)
        {
            Hub.RequestPopupEvent.Raise(Hub.Popup_WheelofFortune);
            rewardScreen.SetActive(false);
        }
    }

    /// <summary>
    /// The wheel has credited the run's coins, before its way back to the menu begins, and a quit must not pay them again. Only the run's own
    /// payments settle them: the collect buttons do so as the way back begins.
    /// </summary>
    public void SettleRunCoins() => runCoinsOwed = false;

    /// <summary>
    /// Empties only the slider on the screen. The stored value in gatheredWheelOfFortune is left
    /// alone.
    /// </summary>
    public void ZeroWheelOfFortuneSlider() => wheelOfFortuneSliderReward.Value = 0;

    public void PrepareGoToMenu()
    {
        // Cleared on each way back to the menu, including the one after a loss without coins,
        // where nothing is due.
        runCoinsOwed = false;
        PlaySequence(RewardHideSequence());
    }

    /// <summary>Closing the game on the last screens of a run collects its coins, as the collect button would.</summary>
    public void OnApplicationQuit()
    {
        if (runCoinsOwed)
        {
            // Cleared before the coins are credited, so a second call pays nothing. No icons are
            // sent, as the screen is about to go.
            runCoinsOwed = false;
            Hub.AddCoinFromUIEvent.Raise(RunCoins);
        }
    }

    public void RateUs()
    {
        // With 10 levels between prompts, a win asks when the current level is 10, 20 or 30,
        // unless the player has already rated.
        if (comingFromWonStage && !Hub.gameData.ratedUs && Hub.currentLevel.Value % LevelsBetweenRatingPrompts == 0)
        {
            Hub.RequestPopupEvent.Raise(Hub.popup_rateus);
        }

        // Cleared whether or not the popup was asked for, so one win gives one chance at most.
        comingFromWonStage = false;
    }

    public IEnumerator<Wait> RewardSequence(bool wonStage)
    {
        FadeOverlay(OverlayAlpha);
        // StartStage closed the screens for the run. They open here, or the collect buttons and
        // the wheel would not respond.
        _canTransitionScreens = true;
        HideRewardParts();
        rewardScreen.SetActive(true);
        // After a loss TryPresentNewHero is not even called. With no hero to show the flag is
        // true, and the loop below is passed without a wait.
        acceptedNewHero = !(wonStage && TryPresentNewHero());
        while (!acceptedNewHero)
        {
            yield return Wait.NextFrame;
        }

        // The coin counter has shown the run's coins until now.
        Hub.coins.ApplyChange(0);
        SpendEnergyAnimation.SetActive(false);
        _topIndicators.SetLevelStatus(Cue.Rest);
        text_rewardCoinStage.Text = RunCoins.FormatToLetterNotation();
        bannerLevelObjectAnimator.SetLevelStatus(Cue.Rest);
        comingFromWonStage = false;
        if (wonStage || RunCoins != 0)
        {
            Hub.RewardMenuShowEvent.Raise();
        }
        else
        {
            // This does not leave the method: the lines below still run up to the next wait, so
            // the wheel's gain is added for a run without coins as well.
            PrepareGoToMenu();
        }

        if (wonStage)
        {
            yield return Wait.Seconds(0.8f);
            // After the last level there is no next banner to move to, and the rating prompt is
            // skipped with it.
            if (!Config.IsLastLevel(Hub.currentLevel.Value))
            {
                bannerLevelObjectAnimator.SetLevelStatus(Cue.Show);
                comingFromWonStage = true;
            }
        }

        // Kept from 0 to 1, so the test for a full wheel can compare with exactly 1. A stored 0.75
        // and a gain of 0.5 give 1, and the surplus is lost.
        var gathered = Math.Clamp(Hub.gatheredWheelOfFortune.Value + Config.gainWheelSlider, 0, 1);
        Hub.gatheredWheelOfFortune.SetValue(gathered);
        wheelOfFortuneSliderIconOrange.SetActive(gathered == 1);
        yield return Wait.Seconds(0.4f);
        rewardStageAnimation.Node.ShowWithStatus(Cue.Rest);
        yield return Wait.Seconds(0.5f);
        text_collectReward.Text = WithCoinIcon(RunCoins);
        text_collectRewardAD.Text = WithCoinIcon(Amounts.OnSecondButton(RunCoins));
        // The second collect button comes only with a wheel that is not yet full. A full one
        // brings in the wheel itself in its place.
        if (gathered < 1)
        {
            yield return Wait.Seconds(0.02f);
            WheelSliderSection.SetActive(true);
            WheelSliderAnimator.SetLevelStatus(Cue.Show);
            collectRewardBtnAD.ShowWithStatus(Cue.Show);
        }
        else
        {
            wheelOfFortuneSliderIconOrange.SetActive(false);
            WheelOfFortuneAnimationIdle.SetActive(true);
            WheelOfFortuneAnimationIdle.TweenScale(1, 0.5f).From(Vector2.Zero);
        }

        yield return Wait.Seconds(0.25f);
        // The slider still holds its former value, so the player sees it grow to the new one.
        wheelOfFortuneSliderReward.TweenValue(gathered, 0.3f);
        yield return Wait.Seconds(1.4f);
        // Comes last, after the slider has had time to fill, so leaving by this button cannot cut
        // the display short.
        collectRewardBtn.SetActive(true);
    }

    public IEnumerator<Wait> RewardHideSequence()
    {
        // Taken before the reset is raised, so that the exit animation and the last wait agree
        // whatever the reset does to the run's coins.
        var hasCoins = RunCoins != 0;
        Hub.OnUINRequestReset.Raise();
        // Not before the reset: until an endless run is reset, no level counts as a boss level.
        UpdateBanners();
        if (hasCoins)
        {
            WheelOfFortuneAnimationIdle.KillTweens();
            WheelOfFortuneAnimationIdle.TweenScale(0, 0.5f).OnComplete(() => WheelOfFortuneAnimationIdle.SetActive(false));
            bannerLevelObjectAnimator.SetLevelStatus(Cue.BannerExit);
            yield return Wait.Seconds(0.15f);
            rewardStageAnimation.SetLevelStatus(Cue.Go);
            yield return Wait.Seconds(0.15f);
            collectRewardBtn.SetLevelStatus(Cue.Go);
            yield return Wait.Seconds(0.15f);
            collectRewardBtnAD.SetLevelStatus(Cue.Rest);
            wheelofFortuneBtn.SetLevelStatus(Cue.Rest);
            yield return Wait.Seconds(0.15f);
            WheelSliderAnimator.SetLevelStatus(Cue.Rest);
            yield return Wait.Seconds(1);
        }

        // Opened again for the menu, since collecting began a transition that nothing else here
        // ends.
        _canTransitionScreens = true;
        HideRewardParts();
        FadeOverlay(0);
        UpdateMainMenuElements(Cue.Rest);
        // With coins the way back takes 1.85 seconds in all, and without them 0.05, as no reward
        // parts have to leave.
        yield return Wait.Seconds(hasCoins ? 0.25f : 0.05f);
        EnterMenu();
    }

    private static string WithCoinIcon(int amount) => amount.FormatToLetterNotation().AddIconSuffix(UILibrary.CurrencyTypes.Coin);

    private bool TryPresentNewHero()
    {
        var level = Hub.currentLevel.Value;
        var heroes = Hub.appData.assets.characters;
        // A hero is presented one level after its unlock level: unlockLevel 4 matches at level 5.
        // An unlockLevel of 1 would match at level 2, which is below the first level allowed, so
        // that hero is not presented.
        var index = heroes.FindIndex(hero => level >= FirstLevelWithNewHero && level == hero.unlockLevel + 1);
        if (index < 0)
        {
            return false;
        }

        Hub.unlockedHeroToCheckOut.SetValue(index);
        MoveToCenterPopup(Hub.popup_newHero);
        // MoveToCenterPopup has already run the popup's Show and Init by now, so neither can count
        // on the character being set.
        Hub.popup_newHero.SetCharacter(heroes[index]);
        return true;
    }

    private void CollectReward(Node button, int coins, int icons)
    {
        // The coins are paid only if the transition can begin, which keeps a press during another
        // transition from paying again.
        if (TryBeginTransition())
        {
            UISounds.PlayCollectButtonSound();
            Pay(UILibrary.CurrencyTypes.Coin, coins, button.Position, icons);
            PrepareGoToMenu();
        }
    }

    private void HideRewardParts()
    {
        // The wheel's zoom is stopped first, so it does not carry on into the next time the wheel
        // is shown.
        WheelOfFortuneAnimationIdle.KillTweens();
        Array.ForEach(
            [rewardStageAnimation.Node, WheelSliderSection, WheelOfFortuneAnimationIdle, wheelofFortuneBtn, collectRewardBtn, collectRewardBtnAD],
            part => part.SetActive(false));
    }
}
