/*
 * Serves AU at 1.2 to the dollar, so 4.99 dollars become 5.988.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyAUD() : Currency("澳元", "A$", exchangeRate: 1.2, keepPointCount: 4, PayAppSort.SortB, "AUD")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "AU");
}
