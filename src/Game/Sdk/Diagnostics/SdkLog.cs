namespace BrindleDash.Game.SdkBridge;

/// <summary>The tagged logger of the bridge and the framework.</summary>
public static class SdkLog
{
    public const string LogTag = "UBridge:";

    public static void Log(params object?[] messages) => Engine.Log.Info(makeMsg(messages));

    public static void LogWarning(params object?[] messages) => Engine.Log.Warning(makeMsg(messages));

    public static void LogError(params object?[] messages) => Engine.Log.Error(makeMsg(messages));

    public static string makeMsg(params object?[] messages) => LogTag + string.Concat(messages);
}
