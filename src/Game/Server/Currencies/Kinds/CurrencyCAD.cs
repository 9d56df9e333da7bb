/*
 * Serves CA at 1.2 to the dollar, so 0.99 dollars read C$1.1880 untrimmed.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyCAD() : Currency("加元", "C$", exchangeRate: 1.2, keepPointCount: 4, PayAppSort.SortA, "CAD")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "CA");
}
