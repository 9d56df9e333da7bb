/*
 * Holds colours as plain floats and works on them channel by channel without clamping; Paint.Of
 * clamps when a colour becomes vertex bytes. Hex and TryParse read the same text, but bad input
 * makes the first throw and the second return false.
 */
using System.Globalization;

namespace BrindleDash.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha byte, so both lengths unpack alike: ff8000 becomes
        // ff8000ff, which gives red 1, green 128 / 255, blue 0 and alpha 1.
        bits = digits.Length == 6 ? bits << 8 | 0xff : bits;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xff) / 255f, (bits >> 8 & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    /// <summary>
    /// An amount outside 0 to 1 runs past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount), float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
