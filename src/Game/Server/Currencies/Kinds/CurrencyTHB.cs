/*
 * Supplies Currency with the baht's settings and matches country code TH, ignoring case.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyTHB() : Currency("泰铢", "฿", exchangeRate: 30, keepPointCount: 2, PayAppSort.SortH, "THB")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "TH");
}
