namespace BrindleDash.Bake.Art;

/// <summary>The edges of things that grow or pile up.</summary>
internal static class Outlines
{
    /// <summary>A round lobe between each pair of points, which run clockwise.</summary>
    public static Shape Scalloped(IEnumerable<Point> corners, double depth = 0.42)
    {
        Point[] points = [.. corners];
        Segment Lobe(Point from, Point to)
        {
            var bulge = new Point(to.Y - from.Y, from.X - to.X) * Math.Min(depth, 60 / Math.Max(1, (to - from).Length));
            return new('C', from.Towards(to, 0.1) + bulge, from.Towards(to, 0.9) + bulge, to);
        }

        return new([new('M', points[0]), .. points.Zip([.. points.Skip(1), points[0]], Lobe), new('Z')]);
    }

    /// <summary>A cloud or a crown of leaves.</summary>
    public static Shape Puff(double x, double y, double radiusX, double radiusY, Dice dice, int lobes = 9) => Scalloped(Enumerable.Range(0, lobes)
        .Select(lobe => Point.Polar(dice.Range(0.84, 0.98), (lobe + dice.Range(-0.2, 0.2)) * 360 / lobes))
        .Select(point => new Point(x + point.X * radiusX, y + point.Y * radiusY)));

    /// <summary>Snow or moss on top of a shape: all of it above a dripping line, and a little proud of it.</summary>
    public static Shape Cap(Shape shape, double depth, Dice dice)
    {
        var box = shape.Bounds.Grown(24);
        var drips = (int)(box.Width / 34);
        var hem = Enumerable.Range(0, drips + 1).Select(drip => new Point(box.Right - box.Width * drip / drips, box.Y + 24 + depth + dice.Range(-9, 9)));
        return shape.Grown(5).Intersect(Scalloped([(box.X, box.Y), (box.Right, box.Y), .. hem], 0.5));
    }

    /// <summary>The shape with its corners worn off.</summary>
    public static Shape Worn(IEnumerable<Point> corners, double share = 0.16)
    {
        Point[] points = [.. corners];
        return Smooth(points.Zip([.. points.Skip(1), points[0]])
            .SelectMany(side => new[] { side.First, side.First.Towards(side.Second, 2 * share), side.Second.Towards(side.First, 2 * share) }));
    }
}
