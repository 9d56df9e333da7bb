namespace BrindleDash.Bake.Kit;

/// <summary>Ways to make a <see cref="Shape"/> other than writing out its path.</summary>
internal static class Shapes
{
    public static Shape Circle(double x, double y, double radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(double x, double y, double radiusX, double radiusY) => UnitCircle.Scaled(radiusX, radiusY).At(x, y);

    public static Shape Rectangle(double x, double y, double width, double height) =>
        Polygon((x, y), (x + width, y), (x + width, y + height), (x, y + height));

    public static Shape Rounded(double x, double y, double width, double height, double radius)
    {
        var (right, bottom) = (x + width, y + height);
        radius = Math.Min(radius, Math.Min(width, height) / 2);
        return $"M{x + radius} {y}H{right - radius}Q{right} {y} {right} {y + radius}V{bottom - radius}Q{right} {bottom} {right - radius} {bottom}"
            + $"H{x + radius}Q{x} {bottom} {x} {bottom - radius}V{y + radius}Q{x} {y} {x + radius} {y}Z";
    }

    public static Shape Line(double fromX, double fromY, double toX, double toY) => Polyline((fromX, fromY), (toX, toY));

    public static Shape Polyline(params IEnumerable<Point> points) => new([.. points.Select((point, index) => new Segment(index == 0 ? 'M' : 'L', point))]);

    public static Shape Polygon(params IEnumerable<Point> points) => Polyline(points).Closed();

    /// <summary>A closed curve that rounds off every corner of the polygon.</summary>
    public static Shape Smooth(params IEnumerable<Point> corners)
    {
        Point[] points = [.. corners];
        var curves = points.Select((point, index) => new Segment('Q', point, point.Towards(points[(index + 1) % points.Length], 0.5)));
        return new([new('M', points[^1].Towards(points[0], 0.5)), .. curves, new('Z')]);
    }

    /// <summary>An open arc, clockwise from one angle to the other; 0 is to the right and -90 up.</summary>
    public static Shape Arc(double x, double y, double radius, double from, double to)
    {
        var steps = Math.Max(1, (int)Math.Abs(to - from) / 3);
        return Polyline(Enumerable.Range(0, steps + 1).Select(step => Point.Polar(radius, from + (to - from) * step / steps))).At(x, y);
    }

    /// <summary>A star with one point straight up.</summary>
    public static Shape Star(double x, double y, double outer, double inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(index => Point.Polar(index % 2 == 0 ? outer : inner, index * 180.0 / points - 90))).At(x, y);

    /// <summary>An uneven ellipse, for drifts, ponds and patches.</summary>
    public static Shape Blob(double x, double y, double radiusX, double radiusY, Dice dice, int corners = 9) =>
        Smooth(Enumerable.Range(0, corners).Select(index => Point.Polar(dice.Range(0.72, 1.2), index * 360.0 / corners))).Scaled(radiusX, radiusY).At(x, y);

    public static Shape Join(IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Segments)]);

    /// <summary>The shape on the other side of x = 0.</summary>
    public static Shape Mirror(Shape shape) => shape.Scaled(-1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public static Shape Both(Shape shape) => shape + Mirror(shape);

    /// <summary>Completes one half, drawn from x = 0 back to x = 0, into a closed symmetric shape.</summary>
    public static Shape Symmetric(Shape half)
    {
        var steps = half.Segments;
        if (steps.Skip(1).Any(step => step.Verb is 'M' or 'Z'))
        {
            throw new BakeException("Half of a symmetric shape must be one open path, with no Z and no second M.");
        }

        var back = Enumerable.Range(1, steps.Count - 1).Reverse()
            .Select(index => new Segment(steps[index].Verb, [.. steps[index].Points.SkipLast(1).Reverse(), steps[index - 1].End]));
        return (half + Mirror(new([new('L', steps[^1].End), .. back]))).Closed();
    }

    /// <summary>An outline of fur: hooked locks between the points ("x y x y ..."), which run clockwise.</summary>
    public static Shape Tufts(string points, double depth = 0.32, double lean = 0.25) => Tufts(PathParser.ParsePoints(points), depth, lean);

    public static Shape Tufts(IEnumerable<Point> corners, double depth = 0.32, double lean = 0.25)
    {
        Point[] points = [.. corners];
        var middle = points.Average(point => point.X);
        List<Segment> segments = [new('M', points[0])];
        foreach (var (from, to) in points.Zip([.. points.Skip(1), points[0]]))
        {
            var step = to - from;
            Point At(double along, double outwards) => from + step * along + new Point(step.Y, -step.X) * outwards;

            // Locks hang downwards, and where the edge is level they part in the middle.
            var hooksForward = Math.Abs(step.Y) > 0.35 * Math.Abs(step.X) ? step.Y > 0 : step.X > 0 == from.X + to.X > 2 * middle;
            segments.AddRange(hooksForward
                ? [new('Q', At(0.5, depth * 1.1), At(1 + lean * 0.4, depth)), new('Q', At(1, depth * 0.4), to)]
                : [new('Q', At(0, depth * 0.4), At(-lean * 0.4, depth)), new Segment('Q', At(0.5, depth * 1.1), to)]);
        }

        return new Shape([.. segments]).Closed();
    }

    /// <summary>Each curve or line of the path as a crescent that is pointed at both ends.</summary>
    public static Shape Crescents(Shape strokes, double width)
    {
        List<Segment> segments = [];
        Point pen = default;
        foreach (var stroke in strokes.Segments.Where(segment => segment.Verb != 'Z'))
        {
            var step = stroke.End - pen;
            if (stroke.Verb != 'M' && step.Length > 0)
            {
                var side = new Point(-step.Y, step.X) * (width / step.Length * (stroke.Verb == 'C' ? 2.0 / 3 : 1));
                var handles = stroke.Verb == 'L' ? [pen.Towards(stroke.End, 0.5)] : stroke.Points[..^1];
                var verb = handles.Length == 1 ? 'Q' : 'C';
                segments.Add(new('M', pen));
                segments.Add(new(verb, [.. handles.Select(handle => handle + side), stroke.End]));
                segments.Add(new(verb, [.. handles.Select(handle => handle - side).Reverse(), pen]));
                segments.Add(new('Z'));
            }

            pen = stroke.End;
        }

        return new([.. segments]);
    }

    private static Shape UnitCircle { get; } = "M-1 0A1 1 0 0 1 1 0A1 1 0 0 1-1 0Z";
}
