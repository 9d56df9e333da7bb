using System.Globalization;

namespace BrindleDash.Game.Framework;

public static class IntExtension
{
    private const string Letters = "kmb";

    /// <summary>Three digits and a letter, cut and not rounded: 1234 is "1.23k". A letter holds up to and including a thousand: "1000k".</summary>
    public static string FormatToLetterNotation(this int value)
    {
        var (amount, letter) = ((decimal)value, -1);
        while (amount > 1000)
        {
            amount /= 1000;
            letter++;
        }

        var decimals = amount <= 10 ? 2 : amount <= 100 ? 1 : 0;
        var digits = decimal.Round(amount, decimals, MidpointRounding.ToZero).ToString("0.##", CultureInfo.InvariantCulture);
        return letter < 0 ? digits : digits + Letters[letter];
    }
}
