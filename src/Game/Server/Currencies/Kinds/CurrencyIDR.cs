/*
 * Serves ID at 14000 to the dollar without decimals, so 4.99 dollars read Rp69,860 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyIDR() : Currency("印尼卢比", "Rp", exchangeRate: 14000, keepPointCount: 0, PayAppSort.SortF, "IDR")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "ID");
}
