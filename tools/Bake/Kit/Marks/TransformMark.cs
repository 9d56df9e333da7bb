/*
 * Draws its content under a matrix, restoring the canvas afterwards.
 */
using SkiaSharp;

namespace BrindleDash.Bake.Kit;

internal sealed class TransformMark(Drawing content, SKMatrix matrix) : Mark
{
    /// <summary>
    /// Gives the upright box around the mapped corners, so a turned drawing measures larger than
    /// its paint.
    /// </summary>
    public override SKRect Measure() => matrix.MapRect(content.Measure());

    public override void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Concat(matrix);
        content.Draw(canvas);
        canvas.Restore();
    }

    public override void Describe(Fingerprint print) =>
        print.Add("transform").Add(matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY).Add(content.Hash);
}
