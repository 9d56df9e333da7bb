/*
 * Draws its content into a separate canvas layer, whose opacity, blur and blend mode take effect
 * when Restore lays it down.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>A drawing painted apart and then laid down as a whole: faded, blurred or blended.</summary>
internal sealed class LayerMark(Drawing content, double opacity = 1, double blur = 0, SKBlendMode blend = SKBlendMode.SrcOver) : Mark
{
    /// <summary>
    /// In multiples of the blur's sigma; past three, almost nothing of a Gaussian is left.
    /// </summary>
    private const double BlurReach = 3;

    /// <summary>
    /// These two modes only change paint that is already underneath, so they add no area.
    /// </summary>
    public override SKRect Measure() =>
        blend is SKBlendMode.SrcATop or SKBlendMode.DstOut ? SKRect.Empty : Box.Of(content.Measure()).Grown(blur * BlurReach).ToSkia();

    public override void Draw(SKCanvas canvas)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur((float)blur, (float)blur) : null;
        using var paint = new SKPaint { Color = White.Alpha(opacity).ToSkia(), ImageFilter = filter, BlendMode = blend };
        canvas.SaveLayer(Box.Of(content.Measure()).Grown(blur * BlurReach + 4).ToSkia(), paint);
        content.Draw(canvas);
        canvas.Restore();
    }

    public override void Describe(Fingerprint print) => print.Add("layer").Add(opacity, blur, (int)blend).Add(content.Hash);
}
