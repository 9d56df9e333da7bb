namespace BrindleDash.Bake.Kit;

/// <summary>A place in drawing units, with y pointing down. A tuple such as (12, -40) converts to it.</summary>
internal readonly record struct Point(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);

    public static implicit operator Point((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point point, double factor) => new(point.X * factor, point.Y * factor);

    /// <summary>Angles run clockwise from the right: 90 is straight down and -90 straight up.</summary>
    public static Point Polar(double radius, double degrees) => new Point(radius, 0).Turned(degrees);

    public Point Turned(double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public Point Towards(Point other, double share) => this + (other - this) * share;
}
