namespace BrindleDash.Engine;

public static class Interpolate
{
    /// <summary>Linear interpolation that never leaves the stretch between its ends.</summary>
    public static float Clamped(float from, float to, float amount) => float.Lerp(from, to, Math.Clamp(amount, 0, 1));

    public static Vector2 Clamped(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, Math.Clamp(amount, 0, 1));

    /// <summary>How far a value lies between two ends, from 0 to 1.</summary>
    public static float Inverse(float from, float to, float value) => from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>Runs from 0 up to <paramref name="length"/> and back, again and again, as time grows.</summary>
    public static float PingPong(float time, float length) =>
        length <= 0 ? 0 : length - MathF.Abs(time - 2 * length * MathF.Floor(time / (2 * length)) - length);
}
