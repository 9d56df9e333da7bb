using System.Runtime.CompilerServices;

namespace BrindleDash.Game.SdkBridge;

/// <summary>Holds the current bridge, and forwards and logs every call to it.</summary>
public static class Mgr
{
    public static bool IsEmptyPackage => GetBridge() is EmptyProxy;

    /// <summary>The built-in bridge, unless the world was provided with another <see cref="IBridge"/> before the first call.</summary>
    public static IBridge GetBridge() => World.Current.Service<IBridge>() ?? World.Current.Provide(CreateBridge());

    public static void On(string key, int intValue = 0, string? strValue = "")
    {
        SdkLog.Log($"[On]--{key}--{intValue}--{strValue}");
        GetBridge().On(key, intValue, strValue);
    }

    public static void Do(string key, int intValue = 0, bool boolValue = false, string? strValue = "")
    {
        SdkLog.Log($"[Do]--{key}--{intValue}--{boolValue}--{strValue}");
        GetBridge().Do(key, intValue, boolValue, strValue);
    }

    public static void Set(string key, int intValue = 0, bool boolValue = false, string? strValue = "", object? anyObject = null)
    {
        // On the iPhone the log itself travels this way.
        if (key != SdkConst.PRINT_LOG)
        {
            SdkLog.Log($"[Set]--{key}--{intValue}--{boolValue}--{strValue}--{anyObject}");
        }

        GetBridge().Set(key, intValue, boolValue, strValue, anyObject);
    }

    public static bool Jump(string key, string? strValue = "", int intValue = 0)
    {
        var result = GetBridge().Jump(key, strValue, intValue);
        SdkLog.Log($"[Jump]--{key}--{strValue}--{intValue}=>{result}");
        return result;
    }

    public static bool Is(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.Is(name, number, text), key, intValue, strValue);

    public static int GetInt(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.GetInt(name, number, text), key, intValue, strValue);

    public static string GetString(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.GetString(name, number, text), key, intValue, strValue);

    public static long GetLong(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.GetLong(name, number, text), key, intValue, strValue);

    public static float GetFloat(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.GetFloat(name, number, text), key, intValue, strValue);

    public static double GetDouble(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.GetDouble(name, number, text), key, intValue, strValue);

    public static object? GetObject(string key, int intValue = 0, string? strValue = "") =>
        Ask(static (bridge, name, number, text) => bridge.GetObject(name, number, text), key, intValue, strValue, absent: "null");

    public static void addAction<TListener>(TListener listener) where TListener : Delegate => GetBridge().addAction(listener);

    public static void removeAction<TListener>(TListener listener) where TListener : Delegate => GetBridge().removeAction(listener);

    public static void IOS_SetIsHideIdfaReward(Func<bool> isHidden) => GetBridge().IOS_SetIsHideIdfaReward(isHidden);

    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => GetBridge().IOS_SetIdfaRewardCallback(callback);

    public static void IOS_SetIDFACallback(Action callback) => GetBridge().IOS_SetIDFACallback(callback);

    public static void IOS_SetAddTipsCallback(Action<string> callback) => GetBridge().IOS_SetAddTipsCallback(callback);

    public static void IOS_SetAudioAction(Action audioPause, Action audioResume) => GetBridge().IOS_SetAudioAction(audioPause, audioResume);

    private static IBridge CreateBridge()
    {
        try
        {
            return FixedAndroidProxy.Create();
        }
        catch (Exception)
        {
            // The game plays on without its services. The version line at start-up tells of it.
            return EmptyProxy.Create();
        }
    }

    // A question asks the bridge through a callback that is made once, and its line is put together only for a log that is on: the clock asks
    // for the time once a minute.
    private static T Ask<T>(
        Func<IBridge, string, int, string?, T> ask, string key, int intValue, string? strValue, string absent = "", [CallerMemberName] string operation = "")
    {
        var result = ask(GetBridge(), key, intValue, strValue);
        if (SdkTest.NeedLog)
        {
            SdkLog.Log($"[{operation}]--{key}--{intValue}--{strValue}=>", (object?)result ?? absent);
        }

        return result;
    }
}
