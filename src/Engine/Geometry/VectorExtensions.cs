/*
 * Adds direction, turning and stepping helpers to Vector2, each of which returns a new vector.
 */
namespace BrindleDash.Engine;

public static class VectorExtensions
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Angle.Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>
    /// Lands exactly on the target once it is within maxDistance, so repeated steps end there: from
    /// (0, 0) to (10, 0) by 4 gives x = 4, 8, 10.
    /// </summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float maxDistance) =>
        Vector2.Distance(from, target) <= maxDistance ? target : from + (target - from).Normalized() * maxDistance;
}
