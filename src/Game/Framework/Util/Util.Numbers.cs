using System.Globalization;

namespace BrindleDash.Game.Framework;

// Digits are cut, never rounded, so that a player is not shown more than they have. The cutting is done in decimal: in binary, 0.29 × 100 is 28.99...
public static partial class Util
{
    private const long AtomsPerUnit = 10_000;
    private const int MostDecimals = 28;
    private const double LargestDecimal = 7.9e28;

    /// <summary>Unit letters by power of a thousand.</summary>
    private const string UnitList = "\0kmbt";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string NumberToString(double value, int keepCount, bool isTrimZero = false) => Math.Abs(value) < LargestDecimal
        ? CutToString((decimal)value, keepCount, isTrimZero)
        : value.ToString(DecimalsFormat(keepCount, isTrimZero), Invariant);

    /// <summary>The decimal separator that the player is used to.</summary>
    public static char GetDotChar() => CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator == "," ? ',' : '.';

    public static string ToThousandsString(long value) => Math.Max(value, 0).ToString("N0", Invariant);

    /// <param name="atomValue">An amount in ten-thousandths.</param>
    public static string ToThousandAtomString(long atomValue, int keepCount) =>
        Cut((decimal)atomValue / AtomsPerUnit, keepCount).ToString("#,0.####", Invariant);

    public static string ToThousandString(double value) => ToThousandAtomString((long)((decimal)value * AtomsPerUnit), 3);

    public static string ToKMBTUnitString(long value) => ToKMBTUnitString(value.ToString(Invariant));

    /// <summary>Three digits and a unit letter: 1234 is "1.23k".</summary>
    public static string ToKMBTUnitString(string numberStr)
    {
        if (numberStr.StartsWith('-'))
        {
            return "-" + ToKMBTUnitString(numberStr[1..]);
        }

        var unit = Math.Min((numberStr.Length - 1) / 3, UnitList.Length - 1);
        var wholeDigits = numberStr.Length - 3 * unit;
        return unit <= 0 ? numberStr
            : wholeDigits >= 3 ? numberStr[..wholeDigits] + UnitList[unit]
            : $"{numberStr[..wholeDigits]}{GetDotChar()}{numberStr[wholeDigits..3]}{UnitList[unit]}";
    }

    /// <summary>"12k" is 12000. A text without a unit letter is 0.</summary>
    public static long KMBTStringToLong(string? text)
    {
        if (string.IsNullOrEmpty(text) || UnitList.IndexOf(text[^1]) is not (> 0 and var unit))
        {
            return 0;
        }

        try
        {
            return checked(long.Parse(text[..^1], Invariant) * (long)Math.Pow(1000, unit));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new FormatException($"format failed：{text}, {error.Message}", error);
        }
    }

    public static string ToUsdStrAuto(long value) => (value / 10 * 0.001m).ToString("0.###", Invariant);

    private static string CutToString(decimal value, int keepCount, bool isTrimZero) =>
        Cut(value, keepCount).ToString(DecimalsFormat(keepCount, isTrimZero), Invariant);

    private static decimal Cut(decimal value, int keepCount) => keepCount >= 0
        ? decimal.Round(value, Math.Min(keepCount, MostDecimals), MidpointRounding.ToZero)
        : value - value % (decimal)Math.Pow(10, Math.Min(-keepCount, MostDecimals));

    private static string DecimalsFormat(int keepCount, bool isTrimZero) => "0." + new string(isTrimZero ? '#' : '0', Math.Max(keepCount, 0));
}
