/*
 * Holds a colour as four bytes and turns text into it. The conversion from a string goes through
 * Parse, so a misspelt literal throws only when it is evaluated. Alpha and Mix return new colours
 * and leave their rounding to Between.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>A colour with straight alpha. "#rgb", "#rrggbb" and "#rrggbbaa" convert to it.</summary>
internal readonly record struct Colour(byte Red, byte Green, byte Blue, byte Opacity = 255)
{
    public static implicit operator Colour(string text) => Parse(text);

    public static Colour Parse(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (3 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
        {
            throw new BakeException($"\"{text}\" is not a colour.");
        }

        // Short digits are doubled: "#f80" becomes ff8800, which gives 255, 136, 0 and full
        // opacity.
        var bytes = Convert.FromHexString(digits.Length == 3 ? string.Concat(digits.Select(digit => $"{digit}{digit}")) : digits);
        return new(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
    }

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Colour Alpha(double opacity) => this with { Opacity = Between(0, Opacity, opacity) };

    public Colour Mix(Colour other, double share) => new(
        Between(Red, other.Red, share), Between(Green, other.Green, share), Between(Blue, other.Blue, share), Between(Opacity, other.Opacity, share));

    public SKColor ToSkia() => new(Red, Green, Blue, Opacity);

    /// <summary>
    /// Clamping keeps a share outside 0 to 1 from wrapping round in the cast. From 0 to 255 at 0.38
    /// gives 96.9, so 97.
    /// </summary>
    private static byte Between(byte from, byte to, double share) => (byte)Math.Clamp(Math.Round(from + (to - from) * share), 0, 255);
}
