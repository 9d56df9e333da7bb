namespace BrindleDash.Game.SdkBridge;

/// <summary>
/// A handle on a Java object, or on a class and its static members. Texts, numbers and truths cross as their C# selves, a
/// <see cref="JavaProxy"/> as its interface, and anything else as a handle. A failure on the Java side is thrown.
/// </summary>
public interface IJavaObject : IDisposable
{
    T Get<T>(string field);

    /// <summary>A method without a result answers null.</summary>
    T Call<T>(string method, params object?[] arguments);

    void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);
}
