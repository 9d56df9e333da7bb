using System.Text;

namespace BrindleDash.Game.Framework;

/// <summary>The form in which records lie in the preference store.</summary>
internal static class Base64Text
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The same for a short text, with no other new object than the encoded string.</summary>
    public static string EncodeShort(ReadOnlySpan<char> text)
    {
        Span<byte> bytes = stackalloc byte[Encoding.UTF8.GetMaxByteCount(text.Length)];
        return Convert.ToBase64String(bytes[..Encoding.UTF8.GetBytes(text, bytes)]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decode(string stored) => Encoding.UTF8.GetString(Convert.FromBase64String(stored));
}
