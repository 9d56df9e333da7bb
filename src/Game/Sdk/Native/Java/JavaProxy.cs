namespace BrindleDash.Game.SdkBridge;

/// <summary>The game's implementation of a Java interface. The Java side calls it on any thread.</summary>
public abstract class JavaProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>Answers what every Java object must, and nothing else.</summary>
    public virtual object? Invoke(string? methodName, object?[]? args) => (methodName, args) switch
    {
        ("toString", null or []) => InterfaceName,
        ("hashCode", null or []) => GetHashCode(),
        ("equals", [var other]) => other == this,
        _ => throw new MissingMethodException(InterfaceName, methodName),
    };
}
