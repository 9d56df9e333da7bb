/*
 * Supplies Currency with the US dollar's settings and matches country code US, ignoring case.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public class CurrencyUSD() : Currency("美元", "$", exchangeRate: 1, keepPointCount: 3, PayAppSort.SortA, "USD")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "US");
}
