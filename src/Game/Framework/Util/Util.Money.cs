using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

public static partial class Util
{
    /// <summary>US dollars in the player's currency, with its symbol.</summary>
    /// <param name="keepCount">Without effect: each currency has its own number of decimals.</param>
    public static string CurrencyToRateMoneyString(double value, int keepCount, bool trim = true) => Currency.ToRateMoneySymbolString(value, trim);
}
