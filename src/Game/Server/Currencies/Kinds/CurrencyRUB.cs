/*
 * Supplies Currency with the rouble's settings and matches country code RU, ignoring letter case.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyRUB() : Currency("俄罗斯卢布", "RUB", exchangeRate: 75, keepPointCount: 3, PayAppSort.SortE, "RUB")
{
    public override bool MathCountry(string? countryCode) => Util.EqualsIgnoreCase(countryCode, "RU");
}
