/*
 * Serves BR at 6 to the dollar, so 4.99 dollars read R$29.940 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyBRL() : Currency("巴西雷亚尔", "R$", exchangeRate: 6, keepPointCount: 3, PayAppSort.SortI, "BRL")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "BR");
}
