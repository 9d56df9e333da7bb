/*
 * Draws the window icon once, 256 pixels square, and stores it as two assets. Run encodes the
 * drawing as a PNG, and ToBitmap decodes those same bytes, so both files show one picture. The
 * bitmap is put together by hand: file header, info header with colour masks, then rows of
 * four-byte pixels.
 */
using BrindleDash.Bake.Art;
using BrindleDash.Bake.Rendering;
using SkiaSharp;

namespace BrindleDash.Bake.Baking;

/// <summary>Writes the window's icon, as a PNG and as the bitmap that the window library reads.</summary>
internal static class IconBake
{
    private const int Side = 256;
    private const int FileHeaderLength = 14;
    private const int InfoHeaderLength = 108;
    private const uint BitFields = 3;

    public static void Run(BakeOutput output)
    {
        var png = Raster.Painted(Side, Side, WindowIcon.Drawing().At(Side / 2, Side / 2, Side / WindowIcon.Side).Draw).ToPng();
        output.WriteAsset("icon.png", png);
        output.WriteAsset("Icon.bmp", ToBitmap(png));
    }

    private static byte[] ToBitmap(byte[] png)
    {
        using var picture = SKBitmap.Decode(png, new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        const uint start = FileHeaderLength + InfoHeaderLength;
        const uint onePlaneOf32Bits = 1 | 32 << 16;
        var length = (uint)picture.ByteCount;
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("BM"u8);
        Array.ForEach<uint>([start + length, 0, start], writer.Write);
        Array.ForEach<uint>([InfoHeaderLength, Side, Side, onePlaneOf32Bits, BitFields, length, 0, 0, 0, 0], writer.Write);
        Array.ForEach<uint>([0x00ff0000, 0x0000ff00, 0x000000ff, 0xff000000], writer.Write);
        // The headers so far take 14 + 40 + 16 = 70 bytes, so 52 zeros fill the gap up to the
        // pixels at 122.
        writer.Write(new byte[start - bytes.Position]);
        // The height in the header is positive, which in a bitmap means that the bottom row comes
        // first.
        for (var row = Side - 1; row >= 0; row--)
        {
            writer.Write(picture.GetPixelSpan().Slice(row * picture.RowBytes, picture.RowBytes));
        }

        return bytes.ToArray();
    }
}
