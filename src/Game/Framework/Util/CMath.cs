namespace BrindleDash.Game.Framework;

public static class CMath
{
    /// <summary>Carries a value from one range to another, also beyond their ends.</summary>
    public static float ScaleRange(float value, float sourceMin, float sourceMax, float targetMin, float targetMax) =>
        (value - sourceMin) * (targetMax - targetMin) / (sourceMax - sourceMin) + targetMin;
}
