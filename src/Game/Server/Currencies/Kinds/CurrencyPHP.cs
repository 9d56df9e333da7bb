/*
 * Supplies Currency with the Philippine peso's settings and matches country code PH, ignoring
 * case.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyPHP() : Currency("菲律宾比索", "₱", exchangeRate: 50, keepPointCount: 2, PayAppSort.SortG, "PHP")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "PH");
}
