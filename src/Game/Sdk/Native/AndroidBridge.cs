namespace BrindleDash.Game.SdkBridge;

/// <summary>The bridge of a build that ships with a Java side. Whatever fails over there reaches the caller.</summary>
public sealed class AndroidBridge : IBridge
{
    private const string InstanceKey = "instance";

    private readonly IJavaRuntime _java = Java.Runtime;
    private readonly IJavaObject _androidJavaObject;
    private readonly JavaNames _methods;

    private AndroidBridge()
    {
        (_methods, var lane) = AndroidClass.build();
        using var holder = _java.OpenClass(_methods.Class);
        _androidJavaObject = holder.Get<IJavaObject>(_methods[InstanceKey]);
        call = AndroidCall.Create(lane);
        Set(SdkConst.GAME, 0, false, "", call);
    }

    /// <summary>What the Java side calls the game through.</summary>
    public AndroidCall call { get; }

    public static AndroidBridge Create() => new();

    public void On(string key, int intValue, string? strValue) => Send<object?>(SdkConst.METHOD_ON, key, intValue, strValue);

    public void Do(string key, int intValue, bool boolValue, string? strValue) => Send<object?>(SdkConst.METHOD_DO, key, intValue, boolValue, strValue);

    public bool Is(string key, int intValue, string? strValue) => Send<bool>(SdkConst.METHOD_IS, key, intValue, strValue);

    public bool Jump(string key, string? strValue, int intValue) => Send<bool>(SdkConst.METHOD_JUMP, key, strValue, intValue);

    public void Set(string key, int intValue, bool boolValue, string? strValue, object? anyObject) =>
        Send<object?>(SdkConst.METHOD_SET, key, intValue, boolValue, strValue, _java.Box(anyObject));

    public int GetInt(string key, int intValue, string? strValue) => Send<int>(SdkConst.METHOD_GET_INT, key, intValue, strValue);

    public string GetString(string key, int intValue, string? strValue) =>
        Send<string?>(SdkConst.METHOD_GET_STRING, key, intValue, strValue) ?? SdkConst.DEFAULT_STRING;

    public long GetLong(string key, int intValue, string? strValue) => Send<long>(SdkConst.METHOD_GET_LONG, key, intValue, strValue);

    public float GetFloat(string key, int intValue, string? strValue) => Send<float>(SdkConst.METHOD_GET_FLOAT, key, intValue, strValue);

    public double GetDouble(string key, int intValue, string? strValue) => Send<double>(SdkConst.METHOD_GET_DOUBLE, key, intValue, strValue);

    public object? GetObject(string key, int intValue, string? strValue) => Send<IJavaObject?>(SdkConst.METHOD_GET_OBJECT, key, intValue, strValue);

    public void addAction<TListener>(TListener listener) where TListener : Delegate => call.addAction(listener);

    public void removeAction<TListener>(TListener listener) where TListener : Delegate => call.removeAction(listener);

    private T Send<T>(string operation, params object?[] arguments) => _androidJavaObject.Call<T>(_methods[operation], arguments);
}
