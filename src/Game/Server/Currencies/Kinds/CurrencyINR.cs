/*
 * Serves IN at 70 to the dollar, so 4.99 dollars read Rs349.30 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyINR() : Currency("印度卢比", "Rs", exchangeRate: 70, keepPointCount: 2, PayAppSort.SortA, "INR")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "IN");
}
