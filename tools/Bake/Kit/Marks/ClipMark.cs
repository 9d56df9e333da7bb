/*
 * Draws its content through an antialiased clip made from a shape, with Save and Restore around it
 * so that the clip does not reach later marks.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>A drawing that shows only inside a shape, or only outside it.</summary>
internal sealed class ClipMark(Drawing content, Shape shape, bool outside) : Mark
{
    /// <summary>
    /// Cutting a hole is not taken off the bounds, so they may exceed the paint.
    /// </summary>
    public override SKRect Measure() => outside ? content.Measure() : SKRect.Intersect(content.Measure(), shape.Bounds.ToSkia());

    public override void Draw(SKCanvas canvas)
    {
        using var path = shape.ToSkia();
        canvas.Save();
        canvas.ClipPath(path, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        content.Draw(canvas);
        canvas.Restore();
    }

    public override void Describe(Fingerprint print) => print.Add("clip").Add(shape).Add(outside ? 1 : 0).Add(content.Hash);
}
