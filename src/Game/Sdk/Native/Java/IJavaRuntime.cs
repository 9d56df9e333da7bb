namespace BrindleDash.Game.SdkBridge;

/// <summary>The port to a phone's Java side. A host that has one provides it to the world.</summary>
public interface IJavaRuntime
{
    /// <summary>The host's own class, whose static field <see cref="Java.CurrentActivity"/> is the running activity.</summary>
    IJavaObject OpenPlayerClass();

    IJavaObject OpenClass(string className);

    IJavaObject Construct(string className, params object?[] arguments);
}
