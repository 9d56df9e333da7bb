/*
 * Draws one shape with one paint, as a fill when the width is null and as a round-joined stroke
 * otherwise.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>A filled path, or a stroked one when it has a width.</summary>
internal sealed class PathMark(Shape shape, Paint paint, double opacity, double? width = null, bool butt = false) : Mark
{
    /// <summary>
    /// Half the pen's width lies outside the path.
    /// </summary>
    public override SKRect Measure() => shape.Segments.Count == 0 ? SKRect.Empty : shape.Bounds.Grown((width ?? 0) / 2).ToSkia();

    public override void Draw(SKCanvas canvas)
    {
        using var path = shape.ToSkia();
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = width is not null,
            StrokeWidth = (float)(width ?? 0),
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = butt ? SKStrokeCap.Butt : SKStrokeCap.Round,
        };
        // Only a gradient needs bounds, so flat paint skips the measuring.
        paint.Load(pen, paint.Stops.Length > 1 ? Measure() : SKRect.Empty, opacity);
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// Here -1 marks a fill, which keeps it distinct from a stroke of width 0.
    /// </summary>
    public override void Describe(Fingerprint print) => paint.Describe(print.Add("path").Add(shape).Add(opacity, width ?? -1, butt ? 1 : 0));
}
