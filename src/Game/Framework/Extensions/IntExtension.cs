using System.Globalization;

namespace BrindleDash.Game.Framework;

public static class IntExtension
{
    /// <summary>Room enough for any value, the least one with its sign included.</summary>
    public const int LongestLetterNotation = 16;

    private const string Letters = "kmb";

    /// <summary>Three digits and a letter, cut and not rounded: 1234 is "1.23k". A letter holds up to and including a thousand: "1000k".</summary>
    public static string FormatToLetterNotation(this int value)
    {
        Span<char> text = stackalloc char[LongestLetterNotation];
        return new string(text[..value.FormatToLetterNotation(text)]);
    }

    /// <summary>Writes the same text into a span at least <see cref="LongestLetterNotation"/> long, without a new string, and says how long it is.</summary>
    public static int FormatToLetterNotation(this int value, Span<char> text)
    {
        var (amount, letter) = ((decimal)value, -1);
        while (amount > 1000)
        {
            amount /= 1000;
            letter++;
        }

        var decimals = amount <= 10 ? 2 : amount <= 100 ? 1 : 0;
        decimal.Round(amount, decimals, MidpointRounding.ToZero).TryFormat(text, out var length, "0.##", CultureInfo.InvariantCulture);
        if (letter >= 0)
        {
            text[length++] = Letters[letter];
        }

        return length;
    }
}
