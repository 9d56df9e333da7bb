using SkiaSharp;

namespace BrindleDash.Bake.Kit;

/// <summary>An immutable path. SVG path data converts to it, and + joins two paths into one.</summary>
internal sealed class Shape(Segment[] segments, bool evenOdd = false)
{
    public static readonly Shape Empty = new([]);

    public IReadOnlyList<Segment> Segments => segments;

    /// <summary>Whether an area covered twice is a hole.</summary>
    public bool EvenOdd => evenOdd;

    public Box Bounds
    {
        get
        {
            using var path = ToSkia();
            return Box.Of(path.TightBounds);
        }
    }

    public static implicit operator Shape(string data) => new(PathParser.Parse(data));

    public static Shape operator +(Shape a, Shape b) => new([.. a.Segments, .. b.Segments], a.EvenOdd || b.EvenOdd);

    public static Shape Of(SKPath path) => new(PathParser.Parse(path.ToSvgPathData()), path.FillType == SKPathFillType.EvenOdd);

    /// <summary>Every point moved by a function, which may bend the shape.</summary>
    public Shape Warped(Func<Point, Point> move) => new([.. segments.Select(segment => segment with { Points = [.. segment.Points.Select(move)] })], evenOdd);

    /// <summary>Scaled, turned clockwise and then moved.</summary>
    public Shape At(double x, double y, double scale = 1, double turn = 0) => Warped(point => (point * scale).Turned(turn) + new Point(x, y));

    public Shape Scaled(double x, double y) => Warped(point => new(point.X * x, point.Y * y));

    public Shape Turned(double degrees) => At(0, 0, turn: degrees);

    public Shape Closed() => new([.. segments, new('Z')], evenOdd);

    public Shape Union(Shape other) => Combined(other, SKPathOp.Union);

    public Shape Minus(Shape other) => Combined(other, SKPathOp.Difference);

    public Shape Intersect(Shape other) => Combined(other, SKPathOp.Intersect);

    /// <summary>The area that a round pen of this width covers along the path, so that a line can be cel-shaded.</summary>
    public Shape Thickened(double width)
    {
        using var path = ToSkia();
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = (float)width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var covered = pen.GetFillPath(path, 4);
        return Of(covered).Union(Empty);
    }

    /// <summary>The shape with its edge moved outwards, or inwards for a negative distance.</summary>
    public Shape Grown(double distance) => distance > 0 ? Union(Thickened(2 * distance)) : Minus(Thickened(-2 * distance));

    public SKPath ToSkia()
    {
        using var builder = new SKPathBuilder { FillType = evenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding };
        foreach (var (verb, points) in segments)
        {
            SKPoint Nth(int index) => new((float)points[index].X, (float)points[index].Y);

            switch (verb)
            {
                case 'M':
                    builder.MoveTo(Nth(0));
                    break;
                case 'L':
                    builder.LineTo(Nth(0));
                    break;
                case 'Q':
                    builder.QuadTo(Nth(0), Nth(1));
                    break;
                case 'C':
                    builder.CubicTo(Nth(0), Nth(1), Nth(2));
                    break;
                default:
                    builder.Close();
                    break;
            }
        }

        return builder.Detach();
    }

    private Shape Combined(Shape other, SKPathOp operation)
    {
        using var first = ToSkia();
        using var second = other.ToSkia();
        using var result = first.Op(second, operation) ?? throw new BakeException("Two shapes could not be combined; nudge one of them.");
        return Of(result);
    }
}
