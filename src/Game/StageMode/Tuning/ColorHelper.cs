/*
 * Derives brightness, mean and complementary colours, for float channels from 0 to 1 and for byte
 * channels from 0 to 255.
 */
using ByteColor = System.Drawing.Color;

namespace BrindleDash.Game.StageMode;

public static class ColorHelper
{
    /// <summary>How bright a colour looks, from 0 to 1.</summary>
    public static float GetBrightness(Color color) => MathF.Sqrt(0.241f * color.R * color.R + 0.691f * color.G * color.G + 0.068f * color.B * color.B);

    /// <summary>
    /// Dividing after the root is sound because the formula scales linearly: the weights add up to
    /// 1, so white gives 255 / 255 = 1.
    /// </summary>
    public static float GetBrightness(ByteColor color) => GetBrightness(new Color(color.R, color.G, color.B)) / byte.MaxValue;

    /// <summary>The mean of a picture's pixels, opaque.</summary>
    public static Color GetDominantColor(IReadOnlyCollection<Color> pixels) =>
        new(pixels.Average(pixel => pixel.R), pixels.Average(pixel => pixel.G), pixels.Average(pixel => pixel.B));

    public static Color GetComplementaryColor(Color color) => new(1 - color.R, 1 - color.G, 1 - color.B);

    /// <summary>
    /// The three-argument FromArgb makes the result opaque, whatever the input's alpha: (200, 0,
    /// 255) becomes (55, 255, 0).
    /// </summary>
    public static ByteColor GetComplementaryColor(ByteColor color) =>
        ByteColor.FromArgb(byte.MaxValue - color.R, byte.MaxValue - color.G, byte.MaxValue - color.B);
}
