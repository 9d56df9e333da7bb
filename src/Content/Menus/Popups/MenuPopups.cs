/*
 * Creates the popups of the menu and keeps the handles by which MenuScene and its managers reach
 * them. One dimmer is made first and given to each popup, then the pages are stacked over it under
 * a single node. The three gift scripts are created here and completed by SmallPopups.Gift, while
 * the other pages build their own script and give it back through the out arguments of Child.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Game.Menus;
using static BrindleDash.Game.Menus.UILibrary.CurrencyTypes;

namespace BrindleDash.Content.Menus;

/// <summary>Every popup, over the one dimmer that they share.</summary>
internal sealed class MenuPopups
{
    public readonly Node Node;
    /// <summary>
    /// An empty marker 1100 below the centre, which MenuScene hands to GameIManager as the place
    /// where popups hide.
    /// </summary>
    public readonly Node HidingPlace;
    public readonly ShopPage Shop;
    public readonly NewHeroPopup NewHero;
    public readonly PopupScript Wheel;
    public readonly PopupScript Options;
    public readonly PopupScript Missions;
    public readonly PopupScript Calendar;
    public readonly PopupScript Rating;
    public readonly PopupScript CoinExchange;
    public readonly PopupScript EnergyExchange;
    public readonly PopupScript Earnings;
    public readonly PopupScript FreeCoins;
    public readonly PopupScript FreeEnergy;

    public MenuPopups(Catalog game, MenuVariables variables, Node calendarMark)
    {
        // Starts inactive and stands ahead of the pages in the group, so it is drawn behind
        // whichever popup is open. It blocks, which keeps presses from the menu underneath.
        var shade = Trimmings.Veil("Dimmer").Blocking().Inactive().As(out Image dimmer);
        Shop = new ShopPage(game.AppData, dimmer);
        Earnings = new PopupScript
        {
            bgWhitePopups = dimmer,
            dataToTakeFrom = variables.Earnings,
            autoCollectOnClick = true,
            onCollectEvent = variables.EarningsCollected,
        };
        FreeCoins = new PopupScript { bgWhitePopups = dimmer, dataToTakeFrom = variables.FreeCoins };
        // The type has to be set before Gift runs, because Gift picks the icon beside the total
        // from it. The other two gifts keep the default type of PopupScript.
        FreeEnergy = new PopupScript { bgWhitePopups = dimmer, dataToTakeFrom = variables.FreeEnergy, giftType = Energy };
        // The type of each out field decides what Child returns: HidingPlace receives the node
        // itself, the PopupScript fields the script found on the page.
        Node = Ui.Group("Popups")
            .Child(new Node("HidingPlace").At(0, -1100), out HidingPlace)
            .Child(shade)
            .Child(Shop.Node)
            .Child(ExchangePage.Build(dimmer, Coin, "GEMS FOR COINS", Art.Treasure.Coins[1]), out CoinExchange)
            .Child(ExchangePage.Build(dimmer, Energy, "GEMS FOR ENERGY", Art.Treasure.Energy[1]), out EnergyExchange)
            .Child(WheelPage.Build(dimmer), out Wheel)
            .Child(MissionsPage.Build(dimmer), out Missions)
            .Child(CalendarPage.Build(dimmer, calendarMark, variables.CalendarCollected), out Calendar)
            .Child(SmallPopups.NewHero(dimmer), out NewHero)
            .Child(SmallPopups.Options(dimmer), out Options)
            .Child(SmallPopups.Rating(dimmer, variables.HasRated), out Rating)
            .Child(SmallPopups.Gift("EarningsPopup", "IDLE EARNINGS", "Your crew kept trading while you were away.", Art.Treasure.ChestOpen, Earnings))
            .Child(SmallPopups.Gift("FreeCoinsPopup", "FREE COINS", "A gift from the village.", Art.Treasure.Coins[2], FreeCoins))
            .Child(SmallPopups.Gift("FreeEnergyPopup", "FREE ENERGY", "A gift from the village.", Art.Treasure.Energy[2], FreeEnergy));
    }
}
