namespace BrindleDash.Game.Menus;

/// <summary>What gems buy, for the shop's tiles and the exchange popups alike.</summary>
internal static class GemTrade
{
    private static UILibrary Hub => UILibrary.instance;

    /// <summary>Null for a currency that gems do not buy.</summary>
    public static float? UnitsPerGem(UILibrary.CurrencyTypes currency) => currency switch
    {
        UILibrary.CurrencyTypes.Coin => Hub.appData.config.ratioGemToCoin * Hub.coinValue.valueAccumulative,
        UILibrary.CurrencyTypes.Energy => Hub.appData.config.ratioGemToEnergy,
        _ => null,
    };

    /// <summary>Takes the gems and counts the trade for the missions, unless the gems are no longer there.</summary>
    public static bool TryCharge(int gems, UILibrary.CurrencyTypes bought)
    {
        if (gems > Hub.gem.Value)
        {
            return false;
        }

        Hub.gem.ApplyChange(-gems);
        (bought == UILibrary.CurrencyTypes.Coin ? Hub.TradeOfferCoinUsedEvent : Hub.TradeOfferEnergyUsedEvent).Raise();
        return true;
    }

    public static void Deliver(UILibrary.CurrencyTypes currency, int amount, Node from)
    {
        Hub.BalanceOf(currency).ApplyChange(amount);
        GameIManager.instance.resourceContainer.SpawnWave(currency, from.Position, amount);
    }
}
