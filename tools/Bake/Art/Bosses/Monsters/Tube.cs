using SkiaSharp;

namespace BrindleDash.Bake.Art;

/// <summary>A horn, neck or tail along a path. A place on it is a share of the way along, and from -1 (left hand) to 1 across.</summary>
/// <param name="radii">Its radius at even steps from the root to the tip.</param>
internal sealed class Tube(Shape path, params double[] radii)
{
    private const int Steps = 64;

    private readonly Point[] _spine = Sample(path);

    public Shape Outline => Band(-1, 1).Union(Cap(0)).Union(Cap(1));

    /// <summary>The outline broken into locks of fur.</summary>
    public Shape Shaggy(int locks, double depth = 0.25) =>
        Tufts([.. Shares(locks).Select(along => Place(along, -1)), .. Shares(locks).Reverse().Select(along => Place(along, 1))], depth).Union(Outline);

    public Point Place(double along, double across = 0) => _spine[Step(along)] + Point.Polar(Radius(along) * across, Heading(along) + 90);

    public double Heading(double along)
    {
        var way = _spine[Math.Min(Steps, Step(along) + 1)] - _spine[Math.Max(0, Step(along) - 1)];
        return double.RadiansToDegrees(Math.Atan2(way.Y, way.X));
    }

    public double Radius(double along)
    {
        var place = Math.Clamp(along, 0, 1) * (radii.Length - 1);
        var index = Math.Min((int)place, radii.Length - 2);
        return double.Lerp(radii[index], radii[index + 1], place - index);
    }

    /// <summary>A stripe down its whole length.</summary>
    public Shape Band(double from, double to) =>
        Polygon([.. Shares(Steps).Select(along => Place(along, from)), .. Shares(Steps).Reverse().Select(along => Place(along, to))]);

    /// <summary>Bowed strokes across it: the ridges of a horn, the plates of a belly, the rings of a tail.</summary>
    public Shape Rings(int count, double from = -1.1, double to = 1.1, double bow = 0.35) => Join(Between(count).Select(along =>
    {
        var handle = Place(along, (from + to) / 2) + Point.Polar(Radius(along) * bow, Heading(along));
        return new Shape([new('M', Place(along, from)), new('Q', handle, Place(along, to))]);
    }));

    /// <summary>Copies of something drawn for a radius of 50 and heading right, sized and turned to follow the tube.</summary>
    public Drawing Studded(Drawing stud, int count, double across) =>
        Each(Between(count), along => stud.At(Place(along, across), Radius(along) / 50, Heading(along)));

    private static IEnumerable<double> Shares(int count) => Enumerable.Range(0, count + 1).Select(step => (double)step / count);

    private static IEnumerable<double> Between(int count) => Enumerable.Range(0, count).Select(step => (step + 0.5) / count);

    private static int Step(double along) => (int)Math.Round(Math.Clamp(along, 0, 1) * Steps);

    private static Point[] Sample(Shape path)
    {
        using var curve = path.ToSkia();
        using var ruler = new SKPathMeasure(curve, false, 4);
        return [.. Shares(Steps).Select(along => ruler.GetPosition((float)(ruler.Length * along))).Select(place => new Point(place.X, place.Y))];
    }

    private Shape Cap(double along) => Circle(Place(along).X, Place(along).Y, Radius(along) * 0.98);
}
