using BrindleDash.Game.Battle;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Menus;

/// <summary>A popup of the menus. As it stands it hands over one gift; those that do more derive from it.</summary>
public class PopupScript : Component
{
    private const float Dimming = 0.5f;
    private const float SecondsUntilPlainButton = 1;
    private const float SecondsUntilClosing = 0.5f;

    public required Image bgWhitePopups;
    public bool canShowDuringGame;
    /// <summary>The popup stands for the idle earnings, of which a little is paid without it.</summary>
    public bool autoCollectOnClick;
    public IntVariable? dataToTakeFrom;
    public int giftValue;
    public UILibrary.CurrencyTypes giftType;
    public Label? giftText;
    public Label? text_collect;
    public Label? text_collectAD;
    public Node? btn_collect;
    public Node? btn_collectAD;
    public GameEvent? onCollectEvent;

    private bool canClick = true;

    /// <summary>The first popup that was shown.</summary>
    public static PopupScript? instance => Singleton<PopupScript>.Current;

    public bool IsActive { get; private set; }

    /// <summary>Whether a doubled gift has been asked for.</summary>
    public bool dbGift { get; private set; }

    protected static UILibrary Hub => UILibrary.instance;

    public void Show()
    {
        UISounds.PlayOpenPopUpSound();
        Hub.DimTutorialEvent.Raise();
        bgWhitePopups.KillTweens();
        bgWhitePopups.Node.SetActive(true);
        bgWhitePopups.TweenAlpha(Dimming, 0.1f).Eased(Ease.InCubic).Unscaled();
    }

    public virtual void Hide()
    {
        UISounds.PlayClosePopUpSound();
        IsActive = false;
        this.KillTweens();
        bgWhitePopups.KillTweens();
        Hub.UnDimTutorialEvent.Raise();
        bgWhitePopups.TweenAlpha(0, 0.15f).Unscaled().OnComplete(() => bgWhitePopups.Node.SetActive(false));
    }

    public virtual void Init()
    {
        IsActive = canClick = true;
        btn_collectAD?.SetLevelStatus(Cue.Go);
        if (btn_collect is { IsActive: true } button)
        {
            button.SetActive(false);
            if (btn_collectAD is { IsActive: true })
            {
                After(SecondsUntilPlainButton, () => button.ShowWithStatus(Cue.Rest));
            }
            else
            {
                button.ShowWithStatus(Cue.Rest);
            }
        }

        if (dataToTakeFrom is not null)
        {
            PrepareNumbers(dataToTakeFrom.Value);
        }

        text_collect?.Text = giftValue.FormatToLetterNotation();
        text_collectAD?.Text = Amounts.OnSecondButton(giftValue).FormatToLetterNotation();
        OnInit();
    }

    public virtual void OnInit()
    {
    }

    public void PrepareNumbers(int value)
    {
        giftValue = value;
        giftText?.Text = value.FormatToLetterNotation();
    }

    public void DoCollect(bool doubleGift, int multipler)
    {
        if (!canClick || !IsActive)
        {
            return;
        }

        var menu = GameIManager.instance;
        canClick = false;
        UISounds.PlayCollectButtonSound();
        giftValue = Amounts.Times(giftValue, doubleGift ? 2 : 1);
        menu.Pay(giftType, Amounts.Times(giftValue, multipler), ((doubleGift ? btn_collectAD : btn_collect) ?? Node).Position, giftValue);
        if (giftType == UILibrary.CurrencyTypes.Energy)
        {
            menu.HideFreeEnergyOffer();
        }
        else if (giftType == UILibrary.CurrencyTypes.Coin)
        {
            menu.HideFreeCoinOffer();
        }

        onCollectEvent?.Raise();
        VibrationManager.Vibrate(VibrationManager.Force.Light);
        btn_collect?.SetLevelStatus(Cue.Go);
        btn_collectAD?.SetLevelStatus(Cue.Rest);
        After(SecondsUntilClosing, Hub.RequestClosePopupsEvent.Raise);
    }

    public void CollectFromUI_coingGatherOffer(bool doubleGift) => CollectFromCode(doubleGift);

    /// <summary>Answers whether the gift was taken. A doubled one never is: nothing in the game can earn it.</summary>
    public bool CollectFromCode(bool doubleGift)
    {
        if (doubleGift)
        {
            dbGift = true;
            return false;
        }

        DoCollect(doubleGift: false, multipler: 1);
        return true;
    }

    public void CollectFromUI_coinOffer(bool doubleGift)
    {
    }

    public void CollectFromUI_energyOffer(bool doubleGift)
    {
    }

    /// <summary>No button should lead here; one that does gives itself away in the log.</summary>
    public void Collect() => Log.Info("ERROR");

    protected override void OnFirstFrame() => Singleton<PopupScript>.Current ??= this;

    /// <summary>Called off when the popup is closed first, so that it never touches the next one.</summary>
    private void After(float seconds, Action action) => Tween.Sequence(this).AppendInterval(seconds).OnComplete(action);
}
