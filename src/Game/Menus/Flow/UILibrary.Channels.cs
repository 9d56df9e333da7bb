/*
 * Holds the channels by which the menus and the run talk to each other without direct calls. The
 * required ones must be supplied from outside, since the run uses the same objects, while the
 * readonly ones are made along with this component. ChannelThatAdds picks the channel that credits
 * a currency, and GameIManager.Credit raises it.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

public sealed partial class UILibrary
{
    // These are the run's own channels, under the names that the menus know them by.
    public required IntEvent AddCoinFromUIEvent;
    public required IntEvent AddGemFromUIEvent;
    public required IntEvent AddEnergyFromUIEvent;
    public required IntEvent OnCharacterChangeRequest;
    public required GameEvent PlayBtnClicked;
    public required GameEvent InfiniteBtnClicked;
    public required GameEvent OnRevive;
    /// <summary>
    /// RewardHideSequence raises this and draws the banners right after, so a listener has to
    /// finish its reset within the call.
    /// </summary>
    public required GameEvent OnUINRequestReset;
    public required GameEvent OnPauseStart;
    public required GameEvent OnPauseEnd;
    public required GameEvent WheelOfFortuneUsedEvent;
    public required GameEvent TradeOfferEnergyUsedEvent;
    public required GameEvent TradeOfferCoinUsedEvent;
    public required GameEvent RequestVikingUpgradeFX;

    // These are heard only within the menus.
    public readonly RequestPopupEvent RequestPopupEvent = new() { Name = nameof(RequestPopupEvent) };
    /// <summary>
    /// The channels with a value are built in place and named by hand, because Channel makes only a
    /// plain GameEvent.
    /// </summary>
    public readonly BoolEvent OnDailyMissionsUnlocked = new() { Name = nameof(OnDailyMissionsUnlocked) };
    public readonly PowerupEvent RequestMagnetActivationEvent = new() { Name = nameof(RequestMagnetActivationEvent) };
    public readonly GameEvent RequestClosePopupsEvent = Channel();
    public readonly GameEvent EnterMenuEvent = Channel();
    /// <summary>
    /// Raised once the checks for a run have passed, while the state is still Menu.
    /// </summary>
    public readonly GameEvent PrepareUIForGameStart = Channel();
    public readonly GameEvent RequestShowMagnet = Channel();
    public readonly GameEvent RewardMenuShowEvent = Channel();
    public readonly GameEvent RequestSFXOn = Channel();
    public readonly GameEvent RequestSFXOff = Channel();
    public readonly GameEvent RequestVibrationsOn = Channel();
    public readonly GameEvent RequestVibrationsOff = Channel();
    public readonly GameEvent RequestCoinUpgradeFX = Channel();
    public readonly GameEvent RequestBowUpgradeFX = Channel();
    public readonly GameEvent ShowingShopPopup = Channel();
    public readonly GameEvent HidingShopPopup = Channel();
    public readonly GameEvent ShowTutorialEvent = Channel();
    public readonly GameEvent HideTutorialEvent = Channel();
    public readonly GameEvent DimTutorialEvent = Channel();
    public readonly GameEvent UnDimTutorialEvent = Channel();
    /// <summary>
    /// Raised after the daily earnings have been paid, so a listener may clear them.
    /// </summary>
    public readonly GameEvent RequestResetDailyEarning = Channel();

    /// <summary>
    /// Gives null for a value outside the enum, and Credit then adds nothing. BalanceOf throws in
    /// the same case.
    /// </summary>
    public IntEvent? ChannelThatAdds(CurrencyTypes currency) => currency switch
    {
        CurrencyTypes.Coin => AddCoinFromUIEvent,
        CurrencyTypes.Energy => AddEnergyFromUIEvent,
        CurrencyTypes.Gem => AddGemFromUIEvent,
        _ => null,
    };

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so renaming a field renames
    /// its channel too.
    /// </summary>
    private static GameEvent Channel([System.Runtime.CompilerServices.CallerMemberName] string name = "") => new() { Name = name };
}
