using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>One piece of a drawing's silhouette: an area, or a line when it has a width.</summary>
internal sealed record Contour(Shape Shape, SKMatrix Matrix, double? Width = null)
{
    /// <summary>The shape is moved rather than the pen, so ink is equally thick around pieces of any scale.</summary>
    public Drawing Inked(double width, Colour colour)
    {
        var placed = Shape.Warped(point => new(
            Matrix.ScaleX * point.X + Matrix.SkewX * point.Y + Matrix.TransX,
            Matrix.SkewY * point.X + Matrix.ScaleY * point.Y + Matrix.TransY));
        var scale = Math.Sqrt(Math.Abs(Matrix.ScaleX * Matrix.ScaleY - Matrix.SkewX * Matrix.SkewY));
        return Width is { } own ? Stroke(placed, colour, own * scale + width) : Fill(placed, colour) + Stroke(placed, colour, width);
    }
}
