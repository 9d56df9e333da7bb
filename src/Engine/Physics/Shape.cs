/*
 * Describes a trigger's area in world space and answers how far a point is and whether two areas
 * touch. Circle and Box turn local sizes into world ones, and everything else works on the result.
 * SpatialGrid files a shape by its Bounds, then calls Overlaps on pairs that share a cell.
 */
namespace BrindleDash.Engine;

/// <summary>A trigger's area in the world: a turned box, or a circle when it has a radius in place of a size.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public Rect Bounds => Rect.Around(Center, 2 * new Vector2(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY)));

    /// <summary>
    /// A box of size zero counts as a circle of radius 0, a point.
    /// </summary>
    private bool IsCircle => HalfSize == Vector2.Zero;
    private Vector2 Normal => new(-Axis.Y, Axis.X);

    public static Shape Circle(in Matrix3x2 toWorld, Vector2 offset, float radius)
    {
        var scale = ScaleOf(toWorld);
        // A circle stays round under uneven scale: radius 2 scaled by (1, 3) becomes 6.
        return new Shape(Vector2.Transform(offset, toWorld), Vector2.UnitX, Vector2.Zero, radius * Math.Max(scale.X, scale.Y));
    }

    public static Shape Box(in Matrix3x2 toWorld, Vector2 offset, Vector2 size)
    {
        var scale = ScaleOf(toWorld);
        // A width scaled to zero has no direction, and dividing by it would give NaN.
        var axis = scale.X > 0 ? new Vector2(toWorld.M11, toWorld.M12) / scale.X : Vector2.UnitX;
        return new Shape(Vector2.Transform(offset, toWorld), axis, size * scale / 2, 0);
    }

    public float DistanceTo(Vector2 point)
    {
        var away = point - Center;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(away, Axis), Vector2.Dot(away, Normal)));
        // Half size (2, 1) and local (5, 5) leave (3, 4), so 5; inside a box this gives 0, not a
        // depth.
        return Vector2.Max(local - HalfSize, Vector2.Zero).Length() - Radius;
    }

    /// <summary>
    /// Touching counts as overlapping. Two boxes are apart if any of their four side directions
    /// separates them.
    /// </summary>
    public bool Overlaps(in Shape other) =>
        IsCircle && other.IsCircle ? Vector2.DistanceSquared(Center, other.Center) <= (Radius + other.Radius) * (Radius + other.Radius)
        : IsCircle ? other.DistanceTo(Center) <= Radius
        : other.IsCircle ? DistanceTo(other.Center) <= other.Radius
        : MeetsAlong(Axis, other) && MeetsAlong(Normal, other) && MeetsAlong(other.Axis, other) && MeetsAlong(other.Normal, other);

    private static Vector2 ScaleOf(in Matrix3x2 matrix) => new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private float ReachAlong(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(Axis, direction)) * HalfSize.X + MathF.Abs(Vector2.Dot(Normal, direction)) * HalfSize.Y + Radius;

    private bool MeetsAlong(Vector2 direction, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, direction)) <= ReachAlong(direction) + other.ReachAlong(direction);
}
