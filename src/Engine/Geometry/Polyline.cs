namespace BrindleDash.Engine;

/// <summary>A line through points, walked at an even pace.</summary>
public sealed class Polyline
{
    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Polyline(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        _distances = new float[_points.Length];
        Measure();
    }

    public float Length => _distances[^1];

    /// <summary>A smooth curve through every point.</summary>
    public static Polyline CatmullRom(IReadOnlyList<Vector2> points, int resolution = 10) => Sample(points[0], points.Count - 1, resolution, (segment, t) =>
    {
        var (start, end) = (points[segment], points[segment + 1]);
        var (before, after) = (points[Math.Max(segment - 1, 0)], points[Math.Min(segment + 2, points.Count - 1)]);
        return Bezier(start, start + (end - before) / 6, end - (after - start) / 6, end, t);
    });

    /// <summary>Cubic curves: the start, and then two control points and an end for each.</summary>
    public static Polyline Bezier(IReadOnlyList<Vector2> points, int resolution = 10) => Sample(points[0], (points.Count - 1) / 3, resolution,
        (segment, t) => Bezier(points[3 * segment], points[3 * segment + 1], points[3 * segment + 2], points[3 * segment + 3], t));

    /// <summary>The point at a fraction of the length.</summary>
    public Vector2 At(float fraction)
    {
        var distance = fraction * Length;
        for (var end = 1; end < _points.Length && fraction < 1; end++)
        {
            if (distance <= _distances[end])
            {
                return Vector2.Lerp(_points[end - 1], _points[end], Interpolate.Inverse(_distances[end - 1], _distances[end], distance));
            }
        }

        return _points[^1];
    }

    /// <summary>Moves the points in place, for a path that is drawn anew each time it is used.</summary>
    internal void Reshape(Action<Span<Vector2>> reshape)
    {
        reshape(_points);
        Measure();
    }

    private void Measure()
    {
        for (var index = 1; index < _points.Length; index++)
        {
            _distances[index] = _distances[index - 1] + Vector2.Distance(_points[index - 1], _points[index]);
        }
    }

    private static Polyline Sample(Vector2 start, int segments, int resolution, Func<int, float, Vector2> pointAt) =>
        new(Enumerable.Range(0, segments * resolution).Select(step => pointAt(step / resolution, (step % resolution + 1f) / resolution)).Prepend(start));

    /// <summary>The point of one cubic curve.</summary>
    public static Vector2 Bezier(Vector2 start, Vector2 first, Vector2 second, Vector2 end, float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * start + 3 * rest * rest * t * first + 3 * rest * t * t * second + t * t * t * end;
    }
}
