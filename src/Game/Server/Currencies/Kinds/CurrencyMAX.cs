/*
 * Serves MX at 20 to the dollar, so 4.99 dollars read MX$99.80 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyMAX() : Currency("墨西哥元", "MX$", exchangeRate: 20, keepPointCount: 2, PayAppSort.SortD, "MXN")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "MX");
}
