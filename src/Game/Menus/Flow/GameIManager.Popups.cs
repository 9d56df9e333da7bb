/*
 * Opens and closes the popups and remembers the open one in currentPopup. ShowPopup decides
 * whether a request is refused, paid out on the spot or opened, and MoveToCenterPopup does the
 * opening without any checks. ClosePopups slides the current popup out through MoveToSidePopup and
 * forgets it. _gameState and _canTransitionScreens, shared with the rest of the class, decide what
 * may open.
 */
using BrindleDash.Game.Battle;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

// One popup at a time stands in the middle of the screen.
public sealed partial class GameIManager
{
    private const float PopupInSeconds = 0.22f;
    private const float PopupOutSeconds = 0.2f;

    /// <summary>The place off the screen that popups come from and go to.</summary>
    public required Node MarkerTargetPopupHide;

    public PopupScript? currentPopup { get; private set; }

    public void ShowPopup(PopupScript popup)
    {
        if (!popup.canShowDuringGame && _gameState == LevelStatus.Game)
        {
            return;
        }

        // Read before the reset is requested below, so the payment keeps its amount.
        var earnings = Hub.dailyEarnings.Value;
        if (popup.autoCollectOnClick && earnings <= 0)
        {
            return;
        }

        if (popup.autoCollectOnClick && !gatherCoinButton.IsWorthAPopup)
        {
            UISounds.PlayCollectButtonSound();
            // The earnings are also the number of icons, one for each coin.
            Pay(UILibrary.CurrencyTypes.Coin, earnings, gatherCoinButton.Node.Position, earnings);
            Hub.RequestResetDailyEarning.Raise();
        }
        else if (TryBeginTransition())
        {
            MoveToCenterPopup(popup);
        }
    }

    public void MoveToCenterPopup(PopupScript popup)
    {
        currentPopup = popup;
        popup.Show();
        // A popup opened again while it slides out still has tweens that pull it away, so they are
        // stopped before the new ones start.
        popup.Node.KillTweens();
        popup.Node.SetActive(true);
        popup.Init();
        popup.Node.Position = MarkerTargetPopupHide.Position;
        popup.Node.TweenOpacity(1, PopupInSeconds).Eased(Ease.OutCubic).Unscaled();
        // Only Y moves on the way in, so X stays that of the marker.
        popup.Node.TweenY(0, PopupInSeconds).Eased(Ease.OutCubic).Unscaled();
    }

    public void MoveToSidePopup(PopupScript? popup)
    {
        if (popup is not { IsActive: true })
        {
            return;
        }

        popup.Hide();
        // Can only turn the flag on. In a run it is left as it was, so closing a popup does not
        // free the screens.
        _canTransitionScreens |= _gameState == LevelStatus.Menu;
        popup.Node.KillTweens();
        popup.Node.TweenOpacity(0, PopupOutSeconds).Eased(Ease.InCubic).Unscaled();
        popup.Node.TweenPosition(MarkerTargetPopupHide.Position, PopupOutSeconds).Eased(Ease.InCubic).Unscaled()
            .OnComplete(() => popup.Node.SetActive(false));
    }

    public void ClosePopups()
    {
        Hub.OnDailyMissionsUnlocked.Raise(true);
        MoveToSidePopup(currentPopup);
        // Forgotten at once, so a second call slides nothing out unless another popup has opened
        // in between.
        currentPopup = null;
    }

    /// <summary>Answers the back key.</summary>
    public void HidePopupOrExit()
    {
        if (currentPopup is null)
        {
            // This is a plain node and not a PopupScript, so it is switched on directly and
            // currentPopup stays null.
            Hub.popup_exitConfirm.SetActive(true);
        }
        else if (currentPopup == Hub.popup_newHero || currentPopup == Hub.Popup_WheelofFortune)
        {
            // The run's reward lies behind these two, so they stay. After a loss the key has also stopped the clock.
            App.instance.UnstopGame();
        }
        else
        {
            ClosePopups();
        }
    }
}
