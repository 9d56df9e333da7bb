/*
 * Packs raw pixels into a complete PNG file in memory. Encode compresses the rows, then joins the
 * signature and three chunks, each built by Chunk with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace BrindleDash.LocalServer.Pages;

internal static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte ColourWithAlpha = 6;
    private const byte NoFilter = 0;
    /// <summary>
    /// The bit-reversed form of the polynomial, which fits the right shifts in Crc.
    /// </summary>
    private const uint CrcPolynomial = 0xEDB88320;

    /// <param name="pixels">Red, green, blue and straight alpha, row by row from the top.</param>
    public static byte[] Encode(int width, int height, byte[] pixels)
    {
        using var packed = new MemoryStream();
        // The inner block closes the deflater before packed is read; until then the end of the
        // compressed data is missing.
        using (var deflater = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // A row is width * 4 bytes, 1,920 for a width of 480, and PNG wants a filter byte
            // before each.
            foreach (var row in pixels.Chunk(pixels.Length / height))
            {
                deflater.WriteByte(NoFilter);
                deflater.Write(row);
            }
        }

        return
        [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk("IHDR"u8, [.. BigEndian(width), .. BigEndian(height), BitsPerChannel, ColourWithAlpha, 0, 0, 0]),
            .. Chunk("IDAT"u8, packed.ToArray()),
            .. Chunk("IEND"u8, []),
        ];
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type as well.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. BigEndian(data.Length), .. type, .. data, .. BigEndian(Crc([.. type, .. data]))];

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static int Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                // The multiplication applies the polynomial only when the bit shifted out is 1.
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
            }
        }

        return (int)~crc;
    }
}
