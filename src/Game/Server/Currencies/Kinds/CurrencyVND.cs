/*
 * Supplies Currency with the dong's settings and matches country code VN, ignoring letter case.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyVND() : Currency("越南盾", "₫", exchangeRate: 23000, keepPointCount: 0, PayAppSort.SortB, "VND")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "VN");
}
