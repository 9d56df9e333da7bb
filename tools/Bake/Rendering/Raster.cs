using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace BrindleDash.Bake.Rendering;

/// <summary>Premultiplied RGBA texels, row by row from the top.</summary>
internal sealed class Raster(int width, int height)
{
    private const int CompressionEffort = 3;

    public int Width => width;
    public int Height => height;
    public uint[] Texels { get; } = new uint[width * height];

    public static Raster Painted(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        var raster = new Raster(width, height);
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(raster.Texels.AsSpan()));
        return raster;
    }

    public Span<uint> Row(int y) => Texels.AsSpan(y * width, width);

    /// <summary>The painted area with one clear texel around it, which filtering fades into. Empty when nothing is painted.</summary>
    public SKRectI PaintedArea()
    {
        int[] rows = [.. Enumerable.Range(0, height).Where(y => Row(y).ContainsAnyExcept(0u))];
        if (rows.Length == 0)
        {
            return SKRectI.Empty;
        }

        var area = new SKRectI(rows.Min(y => Row(y).IndexOfAnyExcept(0u)) - 1, rows[0] - 1, rows.Max(y => Row(y).LastIndexOfAnyExcept(0u)) + 2, rows[^1] + 2);
        return SKRectI.Intersect(area, new(0, 0, width, height));
    }

    public Raster Cropped(SKRectI area)
    {
        var cropped = new Raster(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(cropped.Row(y));
        }

        return cropped;
    }

    /// <summary>Copies a picture in and repeats its edge texels across the gutter, so filtering never reads a neighbour.</summary>
    public void Paste(Raster picture, int left, int top, int gutter)
    {
        for (var y = -gutter; y < picture.Height + gutter; y++)
        {
            var from = picture.Row(Math.Clamp(y, 0, picture.Height - 1));
            var to = Row(top + y);
            to.Slice(left - gutter, gutter).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + picture.Width, gutter).Fill(from[^1]);
        }
    }

    /// <summary>The bare texels as a zlib stream, which the game inflates on any thread straight into the memory that it uploads.</summary>
    public byte[] Compress()
    {
        var file = new MemoryStream();
        using (var zlib = new ZLibStream(file, new ZLibCompressionOptions { CompressionLevel = CompressionEffort }))
        {
            zlib.Write(MemoryMarshal.AsBytes(Texels.AsSpan()));
        }

        return file.ToArray();
    }

    public byte[] ToPng()
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(Texels.AsSpan()));
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, CompressionEffort))!;
        return png.ToArray();
    }
}
