/*
 * Supplies Currency with the ringgit's settings and matches country code MY, ignoring letter case.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyMYR() : Currency("马来西亚林吉特", "RM", exchangeRate: 4, keepPointCount: 3, PayAppSort.SortB, "MYR")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "MY");
}
