namespace BrindleDash.Engine;

/// <summary>Angles in degrees, counter-clockwise from the +x axis.</summary>
public static class Angle
{
    /// <summary>The unit vector at a heading.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The heading of a vector, from 0 up to 360.</summary>
    public static float Of(Vector2 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static float Wrap(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>The shortest signed turn from one heading to another.</summary>
    public static float Between(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }
}
