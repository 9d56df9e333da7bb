/*
 * Adds angle, length and product helpers to Vector2, most of them built on one another. Each
 * returns its result and leaves the caller's vector as it was.
 */
namespace BrindleDash.Game.Framework;

public static class Vector2Extension
{
    /// <summary>The heading in degrees, from 0 up to 360.</summary>
    public static float Angle(this Vector2 vector) => Engine.Angle.Of(vector) % 360;

    /// <summary>The signed turn in degrees from this vector to another.</summary>
    public static float Angle(this Vector2 vector, Vector2 reference) =>
        float.RadiansToDegrees(MathF.Atan2(vector.Crs(reference), vector.Dot(reference)));

    /// <summary>
    /// Keeps the length and replaces the heading, so a zero vector stays zero.
    /// </summary>
    public static Vector2 SetAngle(this Vector2 vector, float degrees) => Engine.Angle.Direction(degrees) * vector.Length();

    public static Vector2 SetAngleRad(this Vector2 vector, float radians) => vector.SetAngle(float.RadiansToDegrees(radians));

    public static Vector2 RotateRad(this Vector2 vector, float radians) => vector.Rotated(float.RadiansToDegrees(radians));

    public static Vector2 SetLength(this Vector2 vector, float length) => vector.SetLength2(length * length);

    /// <summary>
    /// Scales by the root of the ratio of squares: (3, 4) has 25, so asking for 100 doubles it to
    /// (6, 8). A zero vector has no heading to stretch and is returned as it is.
    /// </summary>
    public static Vector2 SetLength2(this Vector2 vector, float lengthSquared) =>
        vector.LengthSquared() is > 0 and var old ? vector * MathF.Sqrt(lengthSquared / old) : vector;

    public static Vector2 Scl(this Vector2 vector, float factor) => vector * factor;

    /// <summary>
    /// The cross product's signed size: (1, 0) with (0, 1) gives 1, and the other way round -1.
    /// </summary>
    public static float Crs(this Vector2 vector, Vector2 other) => vector.X * other.Y - vector.Y * other.X;

    public static float Dot(this Vector2 vector, Vector2 other) => Vector2.Dot(vector, other);
}
