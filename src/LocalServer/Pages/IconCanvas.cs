using System.Numerics;

namespace BrindleDash.LocalServer.Pages;

/// <summary>Paints smooth-edged shapes onto a clear picture. Colours are 0xRRGGBB.</summary>
internal sealed class IconCanvas(int width, int height)
{
    // Premultiplied by alpha, so that painting is a plain blend.
    private readonly Vector4[] pixels = new Vector4[width * height];

    /// <summary>A box with rounded corners.</summary>
    public IconCanvas Box(int colour, float left, float top, float right, float bottom, float radius)
    {
        var (coreStart, coreEnd) = (new Vector2(left + radius, top + radius), new Vector2(right - radius, bottom - radius));
        return PaintAround(colour, radius, coreStart, coreEnd, point => Vector2.Clamp(point, coreStart, coreEnd));
    }

    /// <summary>A line with round ends.</summary>
    public IconCanvas Line(int colour, Vector2 from, Vector2 to, float radius) => PaintAround(
        colour,
        radius,
        Vector2.Min(from, to),
        Vector2.Max(from, to),
        point => Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1)));

    public byte[] ToPng() => Png.Encode(width, height, [.. pixels.SelectMany(ToBytes)]);

    private static byte[] ToBytes(Vector4 pixel)
    {
        var colour = Vector4.Round(pixel * byte.MaxValue / Math.Max(pixel.W, float.Epsilon));
        return [(byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)MathF.Round(pixel.W * byte.MaxValue)];
    }

    /// <summary>Paints all that lies within the radius of a core, which is given by its bounds and its nearest point to any other.</summary>
    private IconCanvas PaintAround(int colour, float radius, Vector2 coreStart, Vector2 coreEnd, Func<Vector2, Vector2> nearest)
    {
        var paint = new Vector4((byte)(colour >> 16), (byte)(colour >> 8), (byte)colour, byte.MaxValue) / byte.MaxValue;
        var start = Vector2.Max(coreStart - new Vector2(radius + 1), Vector2.Zero);
        var end = Vector2.Min(coreEnd + new Vector2(radius + 1), new Vector2(width, height));
        for (var y = (int)start.Y; y < end.Y; y++)
        {
            for (var x = (int)start.X; x < end.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var coverage = Math.Clamp(radius + 0.5f - Vector2.Distance(centre, nearest(centre)), 0, 1);
                ref var pixel = ref pixels[(y * width) + x];
                pixel = Vector4.Lerp(pixel, paint, coverage);
            }
        }

        return this;
    }
}
