/*
 * Serves GB at 0.8 to the dollar, so 0.99 dollars read £0.7920 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyGBP() : Currency("英镑", "£", exchangeRate: 0.8, keepPointCount: 4, PayAppSort.SortA, "GBP")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "GB");
}
