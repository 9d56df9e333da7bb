using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The tagged log of the bridge and the framework. It is silent unless a line is forced or <see cref="SdkTest.NeedLog"/> is on.</summary>
public static class SdkLog
{
    public const string LogTag = "UBridge:";

    public static void Log(params object?[] messages) => Log(isForceLog: false, messages);

    public static void LogWarning(params object?[] messages) => LogWarning(isForceLog: false, messages);

    public static void LogError(params object?[] messages) => LogError(isForceLog: false, messages);

    public static void Log(bool isForceLog, params object?[] messages) => Print(Util.IsIOS ? HandToBridge : Engine.Log.Info, isForceLog, messages);

    public static void LogWarning(bool isForceLog, params object?[] messages) => Print(Engine.Log.Warning, isForceLog, messages);

    public static void LogError(bool isForceLog, params object?[] messages) => Print(Engine.Log.Error, isForceLog, messages);

    public static string makeMsg(params object?[] messages) => LogTag + string.Concat(messages);

    private static void Print(Action<string> write, bool isForceLog, object?[] messages)
    {
        if (isForceLog || SdkTest.NeedLog)
        {
            write(makeMsg(messages));
        }
    }

    private static void HandToBridge(string line)
    {
        try
        {
            Mgr.Set(SdkConst.PRINT_LOG, strValue: line);
        }
        catch (Exception)
        {
            // Whatever is wrong with the bridge, this line may be what explains it.
            Engine.Log.Info(line);
        }
    }
}
