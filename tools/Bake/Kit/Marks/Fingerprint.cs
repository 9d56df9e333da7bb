/*
 * Collects raw numbers, text and path data in one buffer and hashes it in ToString. The order of
 * the Add calls counts, and Add returns the same object so that calls chain.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace BrindleDash.Bake.Kit;

/// <summary>A hash of everything that decides how something looks or sounds.</summary>
internal sealed class Fingerprint
{
    private const int KeptBytes = 16;

    private readonly MemoryStream _bytes = new();

    public Fingerprint Add(params ReadOnlySpan<double> numbers)
    {
        _bytes.Write(MemoryMarshal.AsBytes(numbers));
        return this;
    }

    public Fingerprint Add(string text)
    {
        // The length goes first so that "ab", "c" and "a", "bc" give different bytes.
        Add(text.Length);
        _bytes.Write(MemoryMarshal.AsBytes(text.AsSpan()));
        return this;
    }

    public Fingerprint Add(Shape shape)
    {
        Add(shape.Segments.Count, shape.EvenOdd ? 1 : 0);
        foreach (var (verb, points) in shape.Segments)
        {
            _bytes.WriteByte((byte)verb);
            _bytes.Write(MemoryMarshal.AsBytes(points.AsSpan()));
        }

        return this;
    }

    /// <summary>
    /// GetBuffer may be longer than what was written, hence the slice.
    /// </summary>
    public override string ToString() => Convert.ToHexStringLower(SHA256.HashData(_bytes.GetBuffer().AsSpan(0, (int)_bytes.Length)), 0, KeptBytes);
}
