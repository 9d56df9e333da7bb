namespace BrindleDash.Game.Menus;

internal static class CurrencyIcons
{
    /// <summary>Of three nodes that lie in one place, shows the one that stands for the currency.</summary>
    public static void ShowOnly(UILibrary.CurrencyTypes? currency, Node coin, Node energy, Node gem)
    {
        coin.SetActive(currency == UILibrary.CurrencyTypes.Coin);
        energy.SetActive(currency == UILibrary.CurrencyTypes.Energy);
        gem.SetActive(currency == UILibrary.CurrencyTypes.Gem);
    }
}
