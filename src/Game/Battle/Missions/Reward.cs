using BrindleDash.Game.Menus;

namespace BrindleDash.Game.Battle;

public sealed class Reward : DataAsset
{
    public UILibrary.CurrencyTypes currencyType;
    public int amount;

    /// <summary>Coin rewards grow with the worth of a coin; the other currencies do not.</summary>
    public int GetAmount(float coinValue) =>
        currencyType == UILibrary.CurrencyTypes.Coin ? int.CreateSaturating(MathF.Round(amount * coinValue)) : amount;
}
