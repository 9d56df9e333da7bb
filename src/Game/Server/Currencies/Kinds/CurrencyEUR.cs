/*
 * Serves a list of countries at 0.8 to the dollar, so 4.99 dollars become 3.992.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed class CurrencyEUR() : Currency("欧元", "€", exchangeRate: 0.8, keepPointCount: 4, PayAppSort.SortB, "EUR")
{
    /// <summary>
    /// GenCurrency takes the first match, so a code that an earlier candidate serves would have no
    /// effect here.
    /// </summary>
    private static readonly string[] Countries =
    [
        "DE", "FR", "IT", "NL", "BE", "LU", "IE", "GR", "ES", "PT", "AT", "FI", "LT",
        "LV", "EE", "SK", "SI", "MT", "CY", "SE", "PL", "HU", "RO", "BG", "HR",
    ];

    public override bool MathCountry(string? countryCode) => Countries.Any(country => Util.EqualsIgnoreCase(countryCode, country));
}
