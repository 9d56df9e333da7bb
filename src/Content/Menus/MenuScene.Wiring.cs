/*
 * Ties the game's events, changing variables and button clicks to the parts of the menu that
 * answer them. Wire runs five groups in turn, and one channel may be answered in several: entering
 * the menu concerns the main menu, the counters and the popups alike. Most handlers are methods of
 * parts that are looked up while wiring, so the scene's nodes and components must exist before
 * Wire is called. The helpers at the end read the stored state again when an event arrives, rather
 * than rely on the value it carries.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

// Who answers which channel. What starts, revives, resets or pays is bound by the run's shell, and is not repeated here.
internal sealed partial class MenuScene
{
    private static bool IsInMenu => GameIManager.gameState == GameIManager.LevelStatus.Menu;

    private void Wire(Wiring wire)
    {
        WireMainMenu(wire);
        WireRun(wire);
        WireCounters(wire);
        WirePopups(wire);
        WireGifts(wire);
    }

    private void WireMainMenu(Wiring wire)
    {
        var (panel, tutorial) = (_heroes.Panel.Details, _heroes.Panel.Tutorial);
        wire.On(_hub.EnterMenuEvent, _heroes.Fading.ShowMenu);
        // The land is looked up at each entry, so the vista follows the current level after a win.
        wire.On(_hub.EnterMenuEvent, () => _heroes.Vista.Show(_game.Config.PlayedAt(_hub.currentLevel.Value).biome));
        wire.On(_hub.EnterMenuEvent, () => _menuGate.BlocksPointer = true);
        wire.On(_hub.PrepareUIForGameStart, _heroes.Fading.HideMenu);
        wire.On(_hub.PrepareUIForGameStart, () => _menuGate.BlocksPointer = false);
        // The upgrade button is repeatable, so a purchase still repeating has to be cut when a run
        // begins.
        wire.On(_hub.PrepareUIForGameStart, panel.CutRepeatBuyOnDisable);
        wire.On(_hub.coins.onChange, _ => panel.UpdateTexts());
        wire.On(_game.Events.onVikingUpgrade, panel.UpdateTexts);
        wire.On(_hub.RequestVikingUpgradeFX, _heroes.UpgradeSparkle.ShowFX);
        wire.On(_hub.ShowTutorialEvent, tutorial.RequestTutorial);
        wire.On(_hub.HideTutorialEvent, tutorial.HideTutorial);
        wire.On(_hub.DimTutorialEvent, tutorial.DimTutorial);
        wire.On(_hub.UnDimTutorialEvent, tutorial.UnDimTutorial);

        // The channel says "true" whenever a popup closes; only the stored flag knows whether the missions are open.
        wire.On(_hub.OnDailyMissionsUnlocked, _ => RefreshMissionsButton());
        // Any mission's progress can change what the button shows, so each counter is followed.
        // The list is read once, so a mission added to it later would not be.
        foreach (var mission in _game.Data.dailyMissionData.GetAllMissions())
        {
            wire.On(mission.counterVariable.onChange, _ => RefreshMissionsButton());
        }
    }

    private void WireRun(Wiring wire)
    {
        var events = _game.Events;
        // These parts are found by node name, so renaming a node in the scene means changing it
        // here too.
        var (hint, victory, powerUps) = (Part<PauseScreen>("SlowMotion"), Part<VictorySplashControl>("Victory"), Part<PowerupsContainer>("PowerUps"));
        var tips = new HideGo { list = [_menu.tip_noEnergy.Node, _menu.tip_noInfiniteTries.Node] };
        _canvas.Add(tips);
        wire.On(_hub.PrepareUIForGameStart, tips.Hide);
        wire.On(_hub.PrepareUIForGameStart, () => _menu.SpendEnergyAnimation.SetActive(false));
        wire.On(events.onGameStart, WarnOfBoss);
        wire.On(_hub.OnPauseStart, hint.ShowScreen);
        wire.On(_hub.OnPauseEnd, hint.HideScreen);
        // A level can be won while the hint is up, so it is hidden here too and not only when the
        // pause ends.
        wire.On(events.onLevelCompletedPlayerStoppedShooting, hint.HideScreen);
        // A win comes in two steps: the splash shows once the player has stopped shooting, and
        // goes when the level is completed, as the win stage takes over. A reset hides it as well.
        wire.On(events.onLevelCompletedPlayerStoppedShooting, victory.ShowSplash);
        wire.On(events.onLevelCompleted, victory.HideSplash);
        wire.On(events.onLevelCompleted, _menu.WinStage);
        wire.On(events.onPlayerDied, _menu.LoseStage);
        wire.On(_hub.OnUINRequestReset, victory.HideSplash);

        wire.On(events.onPowerupActivated, powerUps.PickupPowerup);
        wire.On(_hub.RequestShowMagnet, powerUps.SpawnMagnetOffer);
        // The manager is looked up when the event arrives, not while wiring, so it need not exist
        // yet at this point.
        wire.On(_hub.RequestMagnetActivationEvent, magnet => App.instance.game.powerUpManager.ActivatePowerup(magnet));
        wire.On(_hub.OnUINRequestReset, powerUps.RemoveMagnetOffer);
        // The offer is of no use to a hero who has fallen or won.
        wire.On(events.onPlayerDied, () => powerUps.Node.Opacity = 0);
        wire.On(events.onLevelCompletedPlayerStoppedShooting, powerUps.RemoveMagnetOffer);
        // Death sets the opacity to 0, so it has to be restored both on a revive and at the next
        // start. Without the second, the power-ups would stay invisible in the run after a death.
        wire.On(_hub.OnRevive, () => powerUps.Node.Opacity = 1);
        wire.On(events.onGameStart, () => powerUps.Node.Opacity = 1);
    }

    private void WireCounters(Wiring wire)
    {
        var waves = _menu.resourceContainer;
        // The shop has counters of its own, which must follow the same currencies as those of the
        // menu.
        foreach (var counter in _counters.All.Concat(_popups.Shop.Counters.All))
        {
            wire.On(counter.currencyToDisplay.onChange, counter.SetValue);
        }

        // During a run the coin counter is fed from the run's own coins as well.
        wire.On(_hub.coinsRun.onChange, _counters.Coins.SetValue);
        wire.On(_game.Events.onCoinDropEnemyEvent, waves.SpawnGameCoinWave);
        wire.On(_game.Events.onGemDropEnemyEvent, waves.SpawnGameGemWave);
        wire.On(_hub.ShowingShopPopup, waves.SetCurrencyHoldersTargetPositions_ToShop);
        wire.On(_hub.HidingShopPopup, waves.SetCurrencyHoldersTargetPositions_ToNormal);

        // The menu can be entered with a popup already open, and the counters then take the cue
        // for popups instead of the resting one.
        wire.On(_hub.EnterMenuEvent, () => _counters.Node.SetLevelStatus(_menu.currentPopup is null ? Cue.Rest : Cue.Show));
        wire.On(_hub.PrepareUIForGameStart, () => _counters.Node.SetLevelStatus(Cue.Go));
        wire.On(_hub.RewardMenuShowEvent, () => _counters.Node.SetLevelStatus(Cue.Show));
        wire.On(_hub.DimTutorialEvent, () => CueCountersInMenu(Cue.Show));
        wire.On(_hub.UnDimTutorialEvent, () => CueCountersInMenu(Cue.Rest));

        wire.On(_variables.SecondsToEnergy, _menu.SetReplenishEnergyValue);
        // Whether the timer shows depends on the energy, so it is checked at each change and again
        // on entering the menu.
        wire.On(_hub.energy.onChange, _ => RefreshEnergyTimer());
        wire.On(_hub.EnterMenuEvent, RefreshEnergyTimer);
    }

    private void WirePopups(Wiring wire)
    {
        // Completes the path of a popup: a button made by Opens raises this event with its popup,
        // and the listener passes it to ShowPopup.
        _canvas.Add(new RequestPopupListener { Event = _hub.RequestPopupEvent, Response = [_menu.ShowPopup] });
        wire.On(_hub.RequestClosePopupsEvent, _menu.ClosePopups);
        wire.On(_game.Events.closePopupOrExit, _menu.HidePopupOrExit);
        wire.On(_game.Events.exitPopupChoiceStay, () => _hub.popup_exitConfirm.SetActive(false));

        Opens(_sides.Options, _popups.Options);
        Opens(_sides.Calendar, _hub.popup_calendar);
        // The component sits on the purse, which has no size of its own, so the click goes to the
        // button inside it.
        Opens(_sides.Earnings.Node.GetChild("Earnings"), _hub.popup_earning);
        Opens(_sides.FreeCoins.Node, _hub.popup_coins);
        Opens(_sides.FreeEnergy.Node, _hub.popup_energy);
        Opens(_bar.Missions.Node, _popups.Missions);

        wire.On(_hub.RequestSFXOn, () => _menu.SetSfxState(true));
        wire.On(_hub.RequestSFXOff, () => _menu.SetSfxState(false));
        wire.On(_hub.RequestVibrationsOn, () => _menu.SetVibrationState(true));
        wire.On(_hub.RequestVibrationsOff, () => _menu.SetVibrationState(false));

        // Copied once by hand, because the subscription below only covers later changes.
        _game.Data.ratedUs = _variables.HasRated.Value;
        wire.On(_variables.HasRated.onChange, hasRated => _game.Data.ratedUs = hasRated);
        wire.On(_hub.EnterMenuEvent, _menu.RateUs);

        // The shop may be closed while this runs, so inactive tiles have to be searched too, or
        // they would never be refreshed. Gems are followed because the trades are paid in them.
        foreach (var tile in _popups.Shop.Node.FindAllInChildren<TradeButton>(includeInactive: true))
        {
            wire.On(_hub.ShowingShopPopup, tile.UpdateState);
            wire.On(_hub.gem.onChange, _ => tile.UpdateState());
        }
    }

    private void WireGifts(Wiring wire)
    {
        wire.On(_variables.Earnings.onChange, _ => _sides.Earnings.OnDailyEarningsChanged());
        wire.On(_variables.EarningsCollected, _gifts.CollectEarnings);
        // A reset request pays out through the same method as an ordinary collection.
        wire.On(_hub.RequestResetDailyEarning, _gifts.CollectEarnings);
        wire.On(_variables.CalendarCollected, _gifts.OnCalendardCollected);
        wire.On(_variables.CalendarAvailable, () => _sides.CalendarMark.SetActive(true));
        // A reward that was left lying at the last launch is not announced again.
        _sides.CalendarMark.SetActive(_game.Data.calendarData.calRewardAvailable.Value);
    }

    /// <summary>
    /// The popup is read while wiring, but the button's state at each click. Only a BottomButton
    /// with interactable set to false blocks the popup; a node without that component, such as
    /// Options, always opens its own.
    /// </summary>
    private void Opens(Node button, PopupScript popup) => button.OnClick(() =>
    {
        if (button.Find<BottomButton>() is not { interactable: false })
        {
            _hub.RequestPopupEvent.Raise(popup);
        }
    });

    /// <summary>
    /// Switched off first, so that a warning still active from the last run starts afresh. On a
    /// level without a boss it simply stays off.
    /// </summary>
    private void WarnOfBoss()
    {
        var warning = _canvas.GetChild("BossWarning");
        warning.SetActive(false);
        warning.SetActive(_game.AppData.IsBossLevel(_hub.currentLevel.Value));
    }

    /// <summary>
    /// The tutorial may dim and undim during a run as well. Without this check that would replace
    /// the cue the counters were given when the run began.
    /// </summary>
    private void CueCountersInMenu(int cue)
    {
        if (IsInMenu)
        {
            _counters.Node.SetLevelStatus(cue);
        }
    }

    /// <summary>
    /// Serves both the unlocking and the progress of missions, so it takes no value from either
    /// event and reads the stored flag.
    /// </summary>
    private void RefreshMissionsButton() => _menu.UpdateDailyMissionButton(_game.Data.dailyMissionsUnlocked.Value);

    /// <summary>
    /// The comparison is strict: with a limit of 20 the timer shows at 19 and is gone at 20.
    /// </summary>
    private void RefreshEnergyTimer() => _energyTimer.SetActive(_hub.energy.Value < _game.Config.energyConfig.limitEnergyOfflineGain);
}
