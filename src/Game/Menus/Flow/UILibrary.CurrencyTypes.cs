/*
 * Names the currencies that can be credited, counted and shown as icons.
 */
namespace BrindleDash.Game.Menus;

public sealed partial class UILibrary
{
    public enum CurrencyTypes
    {
        Coin = 0,
        Energy = 1,
        Gem = 2,
    }
}
