namespace BrindleDash.Game.SdkBridge;

/// <summary>The current world's way to the Java side.</summary>
public static class Java
{
    public const string CurrentActivity = "currentActivity";

    public static bool IsPresent => World.Current.Service<IJavaRuntime>() is not null;

    /// <exception cref="PlatformNotSupportedException">There is none, as on every desktop.</exception>
    public static IJavaRuntime Runtime => World.Current.Service<IJavaRuntime>() ?? throw new PlatformNotSupportedException("This device has no Java side.");

    /// <summary>Wraps a text, a number or a truth in its Java class. Anything else stays as it is.</summary>
    public static object? Box(this IJavaRuntime java, object? value) => value switch
    {
        int => java.Construct("java.lang.Integer", value),
        string => java.Construct("java.lang.String", value),
        long => java.Construct("java.lang.Long", value),
        float => java.Construct("java.lang.Float", value),
        double => java.Construct("java.lang.Double", value),
        bool => java.Construct("java.lang.Boolean", value),
        _ => value,
    };
}
