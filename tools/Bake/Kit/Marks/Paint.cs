/*
 * Sets up a Skia paint with a flat colour or a gradient. Load fits the gradient to the bounds it
 * is given, and Describe records the same inputs for the hash.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>A flat colour, or a gradient between two places given as shares of the painted shape's bounds.</summary>
internal sealed record Paint(Stop[] Stops, Point From = default, Point To = default, bool IsRadial = false)
{
    public static implicit operator Paint(Colour colour) => new([colour]);

    public static implicit operator Paint(string colour) => new([colour]);

    public void Load(SKPaint paint, SKRect bounds, double opacity)
    {
        SKColor[] colours = [.. Stops.Select(stop => stop.Colour.Alpha(opacity).ToSkia())];
        // Leaving here also keeps a lone stop from the 0 / 0 in the even spacing below.
        if (colours.Length == 1)
        {
            paint.Color = colours[0];
            return;
        }

        // Stops without a place are spread by index: three of them land at 0, 0.5 and 1.
        float[] places = [.. Stops.Select((stop, index) => (float)(stop.Place ?? index / (Stops.Length - 1.0)))];
        // Stretches the unit square over the bounds, so a radial gradient turns elliptical when
        // they are not square.
        var toBounds = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        var from = new SKPoint((float)From.X, (float)From.Y);
        using var shader = IsRadial
            ? SKShader.CreateRadialGradient(from, (float)(To - From).Length, colours, places, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(from, new((float)To.X, (float)To.Y), colours, places, SKShaderTileMode.Clamp, toBounds);
        paint.Shader = shader;
    }

    public void Describe(Fingerprint print)
    {
        print.Add(Stops.Length, From.X, From.Y, To.X, To.Y, IsRadial ? 1 : 0);
        foreach (var stop in Stops)
        {
            print.Add(stop.Place ?? -1, (uint)stop.Colour.ToSkia());
        }
    }
}
