using System.Globalization;
using BrindleDash.Game.Framework;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>Shows US dollars in the player's own money, at a fixed rate. The country of the first launch decides which, for good.</summary>
public abstract class Currency(string name, string symbol, double exchangeRate, short keepPointCount, IReadOnlyList<PayApp>? payApps, string abbr)
{
    private const string CountryKey = "_CurrencyCountryCode";
    private const string HomeCountry = "US";

    /// <summary>Beyond this a decimal would overflow, and a double has no fraction left to cut.</summary>
    private const double LargestCut = 1e20;

    public string Name { get; } = name;

    public string Symbol { get; } = symbol;

    public string Abbr { get; } = abbr;

    /// <summary>Units of this currency to one US dollar.</summary>
    public double ExchangeRate { get; } = exchangeRate;

    /// <summary>The decimals that an amount keeps.</summary>
    public short KeepPointCount { get; } = keepPointCount;

    public IReadOnlyList<PayApp> PayApps { get; } = payApps ?? [];

    public string CountryCode { get; private set; } = "";

    public static Currency GetCurrency() =>
        World.Current.Service<Currency>() ?? GenCurrency(MasterConst.UseCurrency ? Sdk.GetNetCountryCode() : HomeCountry);

    /// <summary>Chooses the currency. A country that is already stored wins over the one that is named.</summary>
    public static Currency GenCurrency(string? countryCode)
    {
        var country = PlayerPrefsMgr.GetString(CountryKey);
        if (country.Length == 0)
        {
            country = string.IsNullOrEmpty(countryCode) ? HomeCountry : countryCode;
            PlayerPrefsMgr.SetString(CountryKey, country);
            PlayerPrefsMgr.Save();
        }

        var chosen = Array.Find(Candidates(), currency => currency.MathCountry(country)) ?? new CurrencyDef();
        chosen.SetCountryCode(country);
        if (SdkTest.NeedLog)
        {
            Log.Info(chosen.ToString());
        }

        return World.Current.Provide(chosen);
    }

    public static string GetSymbol() => GetCurrency().Symbol;

    public static string GetCountryCode() => GetCurrency().CountryCode;

    public static IReadOnlyList<PayApp> GetPayApps() => GetCurrency().PayApps;

    /// <summary>Converts and cuts. It works in decimal, because in binary 2.01 is 2.00999... and would lose a digit.</summary>
    public static double ToRateMoney(double dollars)
    {
        var currency = GetCurrency();
        return Math.Abs(dollars) < LargestCut
            ? (double)decimal.Round((decimal)currency.ExchangeRate * (decimal)dollars, currency.KeepPointCount, MidpointRounding.ToNegativeInfinity)
            : currency.ExchangeRate * dollars;
    }

    // Widening a single would show its binary error, so it goes by the digits that it was written with.
    public static float ToRateMoney(float dollars) =>
        (float)ToRateMoney(double.Parse(dollars.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    public static double ToRateMoney(int dollars) => ToRateMoney((double)dollars);

    /// <summary>Back to US dollars, uncut.</summary>
    public static double UnRateMoney(double amount) => amount / GetCurrency().ExchangeRate;

    /// <param name="trim">Drops trailing zeros and the separators between groups.</param>
    public static string ToRateMoneyString(double dollars, bool trim)
    {
        var decimals = GetCurrency().KeepPointCount;
        return ToRateMoney(dollars).ToString(trim ? "0." + new string('#', decimals) : $"N{decimals}", CultureInfo.InvariantCulture);
    }

    public static string ToRateMoneySymbolString(double dollars, bool trim) => GetCurrency().ToSymbolString(ToRateMoneyString(dollars, trim));

    /// <summary>Whether this currency serves the country, in whichever case its code is written.</summary>
    public abstract bool MathCountry(string? countryCode);

    public void SetCountryCode(string? countryCode) => CountryCode = countryCode ?? CountryCode;

    public string ToSymbolString(string amount) => Symbol + amount;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Currency:> [{Name},Symbol:{Symbol},CountryCode:{CountryCode},ExchangeRate:{ExchangeRate},KeepPointCount:{KeepPointCount}]");

    private static Currency[] Candidates() =>
    [
        new CurrencyUSD(), new CurrencyAUD(), new CurrencyBRL(), new CurrencyCAD(), new CurrencyEUR(),
        new CurrencyGBP(), new CurrencyIDR(), new CurrencyINR(), new CurrencyJPY(), new CurrencyMAX(),
        new CurrencyMYR(), new CurrencyPHP(), new CurrencyRUB(), new CurrencyTHB(), new CurrencyVND(),
    ];
}
