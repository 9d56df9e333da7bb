using System.Text;

namespace BrindleDash.Game.Framework;

/// <summary>The form in which records lie in the preference store.</summary>
internal static class Base64Text
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The most letters that the code of a text so long can take.</summary>
    public static int LongestCode(int textLength) => (Encoding.UTF8.GetMaxByteCount(textLength) + 2) / 3 * 4;

    /// <summary>The same for a short text, written into letters at least <see cref="LongestCode"/> long, with no new object; says how many.</summary>
    public static int EncodeShort(ReadOnlySpan<char> text, Span<char> code)
    {
        Span<byte> bytes = stackalloc byte[Encoding.UTF8.GetMaxByteCount(text.Length)];
        return Convert.TryToBase64Chars(bytes[..Encoding.UTF8.GetBytes(text, bytes)], code, out var length)
            ? length
            : throw new ArgumentException("There is no room for the code.", nameof(code));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decode(string stored) => Encoding.UTF8.GetString(Convert.FromBase64String(stored));
}
