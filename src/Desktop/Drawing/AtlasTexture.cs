using System.IO.Compression;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace BrindleDash.Desktop;

/// <summary>One atlas on its way to the graphics device. It is inflated and uploaded a strip at a time, so no second copy of it is ever held.</summary>
internal sealed class AtlasTexture(Atlas atlas) : IDisposable
{
    /// <summary>The picture and its smaller copies: the bake leaves room between sprites for two halvings.</summary>
    public const int Levels = 3;

    /// <summary>So many rows become one row of the smallest copy.</summary>
    private const int RowsTogether = 1 << (Levels - 1);

    private const uint EveryOtherChannel = 0x00ff00ff;
    private const uint RoundingOfFour = 0x00020002;

    private ZLibStream? _file;
    private int _row;

    /// <summary>With the smaller copies, which add a third.</summary>
    public long Bytes { get; } = (long)atlas.Width * atlas.Height * sizeof(uint) * 4 / 3;

    public Texture2D? Texture { get; private set; }
    public long LastWanted { get; set; }
    public bool IsComplete => _row == atlas.Height;

    /// <summary>Uploads as many rows as the strip holds.</summary>
    public void UploadStrip(GraphicsDevice device, uint[] strip)
    {
        if (atlas.Png is { } png)
        {
            (Texture, _row) = (Decode(device, png), atlas.Height);
            return;
        }

        _file ??= new ZLibStream(File.OpenRead(AssetFiles.Of(atlas)), CompressionMode.Decompress);
        Texture ??= new Texture2D(device, atlas.Width, atlas.Height, mipmap: true, SurfaceFormat.Color);
        var rows = Math.Min(strip.Length / atlas.Width / RowsTogether * RowsTogether, atlas.Height - _row);
        _file.ReadExactly(MemoryMarshal.AsBytes(strip.AsSpan(0, atlas.Width * rows)));
        for (var level = 0; level < Levels; level++)
        {
            var area = new Xna.Rectangle(0, _row >> level, atlas.Width >> level, rows >> level);
            if (level > 0)
            {
                Halve(strip, area.Width, area.Height);
            }

            Texture.SetData(level, area, strip, 0, area.Width * area.Height);
        }

        _row += rows;
        if (IsComplete)
        {
            _file.Dispose();
        }
    }

    public void Dispose()
    {
        if (Texture is not null)
        {
            TextureStorage.Release(Texture);
        }

        _file?.Dispose();
    }

    /// <summary>Shrinks a picture in place, to the given size from twice that.</summary>
    private static void Halve(Span<uint> texels, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var upper = texels.Slice(4 * y * width, 2 * width);
            var lower = texels.Slice((4 * y + 2) * width, 2 * width);
            var half = texels.Slice(y * width, width);
            for (var x = 0; x < half.Length; x++)
            {
                var (a, b, c, d) = (upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
                half[x] = Average(a, b, c, d) | Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        // Two channels are averaged at a time, with an empty byte between them for the carry.
        static uint Average(uint a, uint b, uint c, uint d) =>
            ((a & EveryOtherChannel) + (b & EveryOtherChannel) + (c & EveryOtherChannel) + (d & EveryOtherChannel) + RoundingOfFour) >> 2 & EveryOtherChannel;
    }

    private static Texture2D Decode(GraphicsDevice device, byte[] png)
    {
        try
        {
            return Texture2D.FromStream(device, new MemoryStream(png), DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (InvalidOperationException)
        {
            Log.Warning("A downloaded picture is damaged, and is left out.");
            var clear = new Texture2D(device, 1, 1);
            clear.SetData([0u]);
            return clear;
        }
    }
}
