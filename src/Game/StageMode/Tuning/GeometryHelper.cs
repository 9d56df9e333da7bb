/*
 * Rotates a vector by an angle in degrees, through Vector2.Rotated.
 */
namespace BrindleDash.Game.StageMode;

public static class GeometryHelper
{
    public static Vector2 Rotate(Vector2 vector, float degrees) => vector.Rotated(degrees);
}
