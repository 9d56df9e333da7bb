namespace BrindleDash.Game.SdkBridge;

public static class IosClass
{
    /// <summary>The game has no bridge for the iPhone.</summary>
    public static IBridge? Create() => null;
}
