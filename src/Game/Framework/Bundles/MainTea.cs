/*
 * Encrypts and decrypts byte arrays by way of 32-bit words. Encrypt packs the data into words,
 * appends its byte length as one more word, enciphers them in place and unpacks the result.
 * Decrypt goes the other way and uses that last word to cut off the padding. The Base64 and string
 * methods only convert around these two. Empty data passes through both unchanged.
 */
using System.Buffers.Binary;
using System.Text;

namespace BrindleDash.Game.Framework;

/// <summary>The XXTEA cipher, over data whose length is packed in behind it. Deciphering answers null when that length does not fit.</summary>
public abstract class MainTea
{
    public const uint delta = 0x9E3779B9;

    private const int WordSize = sizeof(uint);
    private const int KeySize = 16;

    public static readonly Encoding utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// The result is longer than the data: 5 bytes fill 2 words, the length adds a third, and 12
    /// bytes come out. There are thus at least two words, enough for the cipher to work on.
    /// </summary>
    public static byte[] Encrypt(BytesOrText data, BytesOrText key) => data.Bytes.Length == 0
        ? data.Bytes
        : ToByteArray(Encrypt(ToUInt32Array(data.Bytes, includeLength: true), FixKey(key.Bytes)), includeLength: false)!;

    public static string EncryptToBase64String(BytesOrText data, BytesOrText key) => Convert.ToBase64String(Encrypt(data, key));

    public static byte[]? Decrypt(byte[] data, BytesOrText key) =>
        data.Length == 0 ? data : ToByteArray(Decrypt(ToUInt32Array(data, includeLength: false), FixKey(key.Bytes)), includeLength: true);

    public static byte[]? DecryptBase64String(string data, BytesOrText key) => Decrypt(Convert.FromBase64String(data), key);

    public static string? DecryptToString(byte[] data, BytesOrText key) => Decrypt(data, key) is { } plain ? utf8.GetString(plain) : null;

    public static string? DecryptBase64StringToString(string data, BytesOrText key) => DecryptToString(Convert.FromBase64String(data), key);

    /// <summary>Enciphers one block in place. A single word stays as it is.</summary>
    public static uint[] Encrypt(uint[] words, uint[] key)
    {
        for (var cycle = 1u; cycle <= CyclesFor(words); cycle++)
        {
            for (var index = 0; index < words.Length; index++)
            {
                // Relies on additions and products that wrap at 32 bits, so it must stay in an
                // unchecked context.
                words[index] += MX(words, index, cycle * delta, key);
            }
        }

        return words;
    }

    public static uint[] Decrypt(uint[] words, uint[] key)
    {
        // Undoes the cycles from last to first, and the words from last to first within each, so
        // that every MX sees the same neighbours and sum as when the word was enciphered.
        for (var cycle = CyclesFor(words); cycle > 0; cycle--)
        {
            for (var index = words.Length - 1; index >= 0; index--)
            {
                words[index] -= MX(words, index, cycle * delta, key);
            }
        }

        return words;
    }

    /// <summary>
    /// Short blocks get more cycles: 3 words take 6 + 17 = 23, and more than 52 take 6. The test
    /// for fewer than two words also keeps an empty array from dividing by zero.
    /// </summary>
    private static uint CyclesFor(uint[] words) => words.Length < 2 ? 0 : 6 + 52 / (uint)words.Length;

    /// <summary>Mixes a word's two neighbours with the key.</summary>
    private static uint MX(uint[] words, int index, uint sum, uint[] key)
    {
        // The block is a ring: the word before the first is the last one, and the word after the
        // last is the first.
        var (before, after) = (words[(index + words.Length - 1) % words.Length], words[(index + 1) % words.Length]);
        return ((before >> 5 ^ after << 2) + (after >> 3 ^ before << 4)) ^ ((sum ^ after) + (key[(index ^ sum >> 2) & 3] ^ before));
    }

    private static uint[] FixKey(byte[] key)
    {
        // Cuts a longer key and fills a shorter one with zeros. Only the local reference is
        // replaced, so the caller's array stays as it was.
        Array.Resize(ref key, KeySize);
        return ToUInt32Array(key, includeLength: false);
    }

    private static uint[] ToUInt32Array(byte[] bytes, bool includeLength)
    {
        var words = new uint[(bytes.Length + WordSize - 1) / WordSize];
        for (var index = 0; index < bytes.Length; index++)
        {
            // The lowest byte comes first, matching the little-endian writes in ToByteArray. Byte
            // 5 goes into word 1, shifted by 8 bits.
            words[index / WordSize] |= (uint)bytes[index] << index % WordSize * 8;
        }

        return includeLength ? [.. words, (uint)bytes.Length] : words;
    }

    private static byte[]? ToByteArray(uint[] words, bool includeLength)
    {
        var bytes = new byte[words.Length * WordSize];
        for (var index = 0; index < words.Length; index++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(index * WordSize), words[index]);
        }

        if (!includeLength)
        {
            return bytes;
        }

        // The stored length must leave 0 to 3 bytes of padding. Of 12 bytes, 4 are the length
        // word, so a length of 5 leaves 3 and passes, while 4 leaves 4 and gives null. Counting in
        // long turns an oversized length into a negative number instead of wrapping.
        var padding = (long)bytes.Length - WordSize - words[^1];
        return padding is >= 0 and < WordSize ? bytes[..(int)words[^1]] : null;
    }

    /// <summary>A text counts as its UTF-8 bytes.</summary>
    public readonly record struct BytesOrText(byte[] Bytes)
    {
        public static implicit operator BytesOrText(byte[] bytes) => new(bytes);

        public static implicit operator BytesOrText(string text) => new(utf8.GetBytes(text));
    }
}
