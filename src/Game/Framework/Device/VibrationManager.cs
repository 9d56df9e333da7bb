namespace BrindleDash.Game.Framework;

/// <summary>Where the game asks the device to buzz. A desktop has no motor, so nothing happens.</summary>
public static class VibrationManager
{
    public enum Force
    {
        Light,
        Medium,
        Heavy,
    }

    public static void Vibrate(Force force, float androidMul = 1)
    {
    }
}
