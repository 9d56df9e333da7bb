namespace BrindleDash.Game.Framework;

public static class Master
{
    /// <summary>The framework's name for the cipher.</summary>
    public abstract class XXTEA : MainTea;
}
