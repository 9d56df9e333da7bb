/*
 * Gives the menus one shared place for popups, templates, variables and channels. The first
 * instance makes itself the only one when it is created, and other code reaches it through the
 * static instance property. Balances and the current level are not stored here: the properties
 * pass on the objects held by appData, so a change made through them is seen by the run as well.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

/// <summary>Where every part of the menus finds the popups, variables and channels that they share with each other and with the run.</summary>
public sealed partial class UILibrary : Component
{
    public required PopupScript Popup_WheelofFortune;
    public required PopupScript popup_coins;
    public required PopupScript popup_energy;
    public required PopupScript popup_earning;
    public required NewHeroPopup popup_newHero;
    public required PopupScript popup_shop;
    public required PopupScript popup_calendar;
    public required PopupScript popup_tradeGold;
    public required PopupScript popup_tradeEnergy;
    public required PopupScript popup_rateus;
    /// <summary>
    /// A plain node, so it cannot become GameIManager's currentPopup.
    /// </summary>
    public required Node popup_exitConfirm;

    public required Template<VikingTile> vikingSlot;
    public required Template<PowerupScript> powerupTimer;
    public required Template<MagnetOffer> magnetOffer;
    public required Template flyingCoin;
    public required Template flyingGem;
    public required Template flyingEnergy;

    public required AppData appData;
    /// <summary>
    /// An index into appData.assets.characters, written when a new hero is presented.
    /// </summary>
    public required IntVariable unlockedHeroToCheckOut;
    public required IntVariable freeOfferCoinsValue;
    public required IntVariable freeOfferEnergyValue;
    public required IntVariable dailyEarnings;
    public required IntVariable dailyEarningsMax;
    public required IntVariable dailyLoginDiamondsBonus;
    public required FloatVariable levelProgress;
    public required FloatVariable bossHealthProgress;
    /// <summary>
    /// How full the wheel is, from 0 to 1. It is kept from run to run, and RewardSequence adds to
    /// it.
    /// </summary>
    public required FloatVariable gatheredWheelOfFortune;

    public static UILibrary instance => Singleton<UILibrary>.Required;

    public GameData gameData => appData.data;

    public IntVariable coins => appData.coins;

    public IntVariable gem => appData.gems;

    public IntVariable energy => appData.energy;

    public IntVariable coinsRun => appData.coinsRun;

    public IntVariable currentLevel => gameData.currentLevel;

    public UpgradeData coinValue => appData.config.balance.coinValueUprade;

    /// <summary>
    /// Having exactly the cost is enough: a cost of 5 and a balance of 5 allow a run.
    /// </summary>
    public bool HasEnergyForRun => energy.Value >= appData.config.energyConfig.energyCostPerRun;

    /// <summary>The first hero is always there to be played.</summary>
    public bool IsHeroLocked(int index) => index > 0 && !appData.IsCharacterUnlocked(currentLevel.Value, appData.assets.characters[index]);

    /// <summary>
    /// Throws for an unknown currency, because there is no balance that could be returned in its
    /// place.
    /// </summary>
    public IntVariable BalanceOf(CurrencyTypes currency) => currency switch
    {
        CurrencyTypes.Coin => coins,
        CurrencyTypes.Energy => energy,
        CurrencyTypes.Gem => gem,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };

    /// <summary>
    /// A second library takes itself off its node, so references to the first stay good.
    /// </summary>
    protected override void OnCreated() => this.BecomeTheOnlyOne();
}
