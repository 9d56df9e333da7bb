/*
 * Serves JP at 105 to the dollar, so 4.99 dollars read ¥523.950 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyJPY() : Currency("日元", "¥", exchangeRate: 105, keepPointCount: 3, PayAppSort.SortH, "JPY")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "JP");
}
