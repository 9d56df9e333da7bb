/*
 * Builds the main menu for the player's level and pays out rewards. EnterMenu puts the game in the
 * menu state and decides from the current level which buttons appear, with a helper each for the
 * daily missions and the endless mode. It does not call UpdateBanners or UpdateMainMenuElements,
 * so the code that leads to the menu has to see to those. Rewards go through Pay, which raises a
 * channel of the shared UILibrary for the amount and then sends icons that are only for show.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

// The main menu, and what it offers at each level.
public sealed partial class GameIManager
{
    /// <summary>
    /// The number of icons that fly, which has no part in the amount paid.
    /// </summary>
    private const int DailyBonusIcons = 25;

    /// <summary>Room for the minutes and seconds of any whole number of seconds, with its sign.</summary>
    private const int LongestCountdown = 16;

    public required Label energyReplenishText;
    public required Animator _leftIndicators;
    public required Animator _bottomIndicators;
    public required Animator freeEnergyOfferButton;
    public required Animator freeCoinOfferButton;
    public required Animator bannerLevelObjectAnimator;
    /// <summary>The previous level, the current one and the next two. Each label's parent is its banner.</summary>
    public required Label[] bannerLevels;
    /// <summary>
    /// Read by the same index as bannerLevels, so it needs at least as many entries.
    /// </summary>
    public required Node[] bannerBossIcons;
    /// <summary>Told of each banner that is hung up: its place, its level and that level's land.</summary>
    public Action<int, int, Biome>? onBannerShown;
    public required Node btn_calendar;
    public required Node btn_settings;
    public required Node panel_vikingSlideshow;
    public required Node[] btnsChangViking;
    public required BottomButton btn_shop;
    public required BottomButton btn_play;
    public required BottomButton btn_dailyMissions;
    public required BottomButton btn_infiniteMode;
    public required TipPopup tip_noEnergy;
    public required TipPopup tip_noInfiniteTries;
    public required GatherEarningsButton gatherCoinButton;

    public void EnterMenu()
    {
        var level = Hub.currentLevel.Value;
        var tutorial = Config.tutorialConfig;
        // Set before EnterMenuEvent is raised, so that a listener which opens a popup through
        // ShowPopup is no longer refused for being in a run.
        _gameState = LevelStatus.Menu;
        UpdateVikingTiles();
        tip_noEnergy.Node.SetActive(false);
        tip_noInfiniteTries.Node.SetActive(false);
        Hub.EnterMenuEvent.Raise();

        btn_calendar.SetActive(level >= Hub.gameData.calendarData.AfterWhichLevelAvailable);
        btn_shop.Node.SetActive(false);
        btn_shop.SetUpgradeIndicator(false);
        btn_play.Node.SetActive(true);
        gatherCoinButton.Node.SetActive(level >= tutorial.LevelShowDailyEarnings);
        Array.ForEach(btnsChangViking, button => button.SetActive(level >= tutorial.LevelShowVikings));
        // Once shown, this button stays, even at a level below the limit. The other buttons here
        // are decided afresh at each call.
        btn_settings.SetActive(btn_settings.IsActive || level >= tutorial.LevelShowSettings);

        var showsLowerButtons = level >= tutorial.LevelShowLowerButtons;
        btn_dailyMissions.Node.SetActive(showsLowerButtons);
        btn_infiniteMode.Node.SetActive(showsLowerButtons);
        if (showsLowerButtons)
        {
            UpdateDailyMissionButton(Hub.gameData.dailyMissionsUnlocked.Value);
            // The mark belongs to exactly the unlock level and is gone at the next one.
            btn_dailyMissions.SetNew(level == Config.balance.dailyMissionsLevelUnlock);
            UpdateInfiniteButton(level, tutorial.LevelShowBtnInfinite);
        }
    }

    public void UpdateBanners()
    {
        for (var index = 0; index < bannerLevels.Length; index++)
        {
            // Index 1 is the current level. At level 1 the first banner would be for level 0,
            // which does not exist, so its parent is hidden and onBannerShown is not told of it.
            var level = Hub.currentLevel.Value - 1 + index;
            var exists = level > 0 && Config.HasLevel(level);
            bannerLevels[index].Text = $"{level}";
            bannerLevels[index].Node.Parent!.SetActive(exists);
            bannerBossIcons[index].SetActive(Hub.appData.IsBossLevel(level));
            if (exists)
            {
                onBannerShown?.Invoke(index, level, Config.PlayedAt(level).biome);
            }
        }
    }

    public void UpdateMainMenuElements(int levelstatus)
    {
        // Read from the current level at the time of the call, so a change of level needs another
        // call before the indicators follow.
        _topIndicators.SetBool(Cue.BossParameter, Hub.appData.IsBossLevel(Hub.currentLevel.Value));
        gatherCoinButton.Node.SetLevelStatus(levelstatus);
        Array.ForEach(
            [bannerLevelObjectAnimator, _topIndicators, _leftIndicators, _bottomIndicators, freeEnergyOfferButton, freeCoinOfferButton],
            animator => animator.SetLevelStatus(levelstatus));
    }

    public void UpdateVikingTiles() => panel_vikingSlideshow.Get<VikingSlideshow>().Init();

    public void UpdateDailyMissionButton(bool isUnlocked)
    {
        btn_dailyMissions.SetUnlockedStatus(isUnlocked, Config.balance.dailyMissionsLevelUnlock);
        btn_dailyMissions.SetUpgradeIndicator(Hub.gameData.dailyMissionData.IsAnyReadyToClaim());
    }

    /// <param name="number">Seconds until the next point of energy.</param>
    /// <summary>Written into the label's own letters, as it changes every second.</summary>
    public void SetReplenishEnergyValue(int number)
    {
        Span<char> text = stackalloc char[LongestCountdown];
        // Below a minute the minutes are a fixed 00, and from there on they have no leading zero:
        // 59 gives 00:59, 60 gives 1:00 and 125 gives 2:05. The lowest int makes the longest text,
        // 14 characters, which fits the buffer.
        _ = number < 60 ? text.TryWrite($"00:{number:00}", out var length) : text.TryWrite($"{number / 60}:{number % 60:00}", out length);
        energyReplenishText.Write(text[..length]);
    }

    public void SpawnFreeEnergyOffer(int howMuch)
    {
        freeEnergyOfferButton.Node.SetActive(true);
        Hub.freeOfferEnergyValue.SetValue(howMuch);
    }

    public void SpawnFreeCoinOffer(int howMuch)
    {
        freeCoinOfferButton.Node.SetActive(true);
        Hub.freeOfferCoinsValue.SetValue(howMuch);
    }

    public void HideFreeEnergyOffer() => freeEnergyOfferButton.Node.SetActive(false);

    public void HideFreeCoinOffer() => freeCoinOfferButton.Node.SetActive(false);

    public void HandleSpawnDailyDiamonds50()
    {
        UISounds.PlayCollectButtonSound();
        Pay(UILibrary.CurrencyTypes.Gem, Hub.dailyLoginDiamondsBonus.Value, Vector2.Zero, DailyBonusIcons);
    }

    /// <summary>Credits a reward, and sends icons from a place on the screen to its counter.</summary>
    public void Pay(UILibrary.CurrencyTypes currency, int amount, Vector2 from, int icons)
    {
        // The amount is credited without waiting for the icons, so stopping their flight costs the
        // player nothing.
        Credit(currency, amount);
        resourceContainer.SpawnWave(currency, from, icons);
    }

    /// <summary>Credits a reward whose icons are sent later, or not at all.</summary>
    public void Credit(UILibrary.CurrencyTypes currency, int amount) => Hub.ChannelThatAdds(currency)?.Raise(amount);

    public void ShowShop() => Hub.RequestPopupEvent.Raise(Hub.popup_shop);

    private void UpdateInfiniteButton(int level, int unlockLevel)
    {
        var isUnlocked = level >= unlockLevel;
        var isPlayable = isUnlocked && Hub.gameData.infiniteModeTriesLeft.Value > 0;
        btn_infiniteMode.SetUnlockedStatus(isUnlocked, unlockLevel);
        btn_infiniteMode.SetNew(isPlayable && level == unlockLevel);
        btn_infiniteMode.SetUpgradeIndicator(isPlayable);
        // False in one case only: the mode is unlocked but no tries are left. With an unlock level
        // of 5, level 4 gives true because the button is locked, and level 6 with no tries gives
        // false.
        btn_infiniteMode.SetAlpha(isPlayable || !isUnlocked);
    }
}
