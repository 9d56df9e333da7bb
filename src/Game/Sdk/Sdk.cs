/*
 * Passes the game's calls for platform services on to Mgr and keeps no state of its own.
 * OnGameInit is the start-up path: it fetches the bridge, starts SdkTest and SdkAb, logs which
 * bridge is in use and then announces GAME_INIT. The generic operations name a service by a string
 * key and carry its arguments in plain int, bool and string slots, whose meaning depends on that
 * key.
 */
namespace BrindleDash.Game.SdkBridge;

/// <summary>What the game calls for the platform's services. This file holds the start-up and the generic operations.</summary>
public static partial class Sdk
{
    public const string Version = "SDK_18.1.0";

    public static bool IsEmptyPackage => Mgr.IsEmptyPackage;

    public static void OnGameInit()
    {
        var bridge = Mgr.GetBridge();
        SdkTest.Init();
        SdkAb.Init();

        // A plain EmptyProxy gives "EmptyProxy--Version:SDK_18.1.0", logged as a warning so that a
        // run on either of these two proxies stands out.
        var versionLine = $"{bridge.GetType().Name}--Version:{Version}";
        if (bridge is EmptyProxy or DefaultProxy)
        {
            Engine.Log.Warning(versionLine);
        }
        else
        {
            Log(versionLine);
        }

        AndroidClass.Log();
        // Sent after SdkAb.Init has registered its listener, so an A/B or time event raised in
        // answer to it finds someone listening.
        On(SdkConst.GAME_INIT);
    }

    public static void Log(string message) => SdkLog.Log(message);

    public static void On(string key, int intValue = 0, string? strValue = "") => Mgr.On(key, intValue, strValue);

    public static void Do(string key, int intValue = 0, bool boolValue = false, string? strValue = "") => Mgr.Do(key, intValue, boolValue, strValue);

    public static bool Is(string key, int intValue = 0, string? strValue = "") => Mgr.Is(key, intValue, strValue);

    /// <summary>
    /// Takes the text before the number, the reverse of Is, so positional arguments cannot be
    /// copied from one to the other.
    /// </summary>
    public static bool Jump(string key, string? strValue = "", int intValue = 0) => Mgr.Jump(key, strValue, intValue);

    public static void Set(string key, int intValue = 0, bool boolValue = false, string? strValue = "", object? anyObject = null) =>
        Mgr.Set(key, intValue, boolValue, strValue, anyObject);

    public static int GetInt(string key, int intValue = 0, string? strValue = "") => Mgr.GetInt(key, intValue, strValue);

    public static string GetString(string key, int intValue = 0, string? strValue = "") => Mgr.GetString(key, intValue, strValue);

    public static long GetLong(string key, int intValue = 0, string? strValue = "") => Mgr.GetLong(key, intValue, strValue);

    public static float GetFloat(string key, int intValue = 0, string? strValue = "") => Mgr.GetFloat(key, intValue, strValue);

    public static double GetDouble(string key, int intValue = 0, string? strValue = "") => Mgr.GetDouble(key, intValue, strValue);

    public static object? GetObject(string key, int intValue = 0, string? strValue = "") => Mgr.GetObject(key, intValue, strValue);

    /// <summary>Name the kind: <c>Sdk.addAction&lt;SdkAction.OnAction&gt;(OnAdEvent)</c>.</summary>
    public static void addAction<TListener>(TListener listener) where TListener : Delegate => Mgr.addAction(listener);

    /// <summary>
    /// A lambda written out a second time is a different delegate, so keep the instance that was
    /// added if it is to be removed.
    /// </summary>
    public static void removeAction<TListener>(TListener listener) where TListener : Delegate => Mgr.removeAction(listener);

    public static void IOS_SetIsHideIdfaReward(Func<bool> isHidden) => Mgr.IOS_SetIsHideIdfaReward(isHidden);

    public static void IOS_SetIdfaRewardCallback(Action<int> callback) => Mgr.IOS_SetIdfaRewardCallback(callback);

    public static void IOS_SetIDFACallback(Action callback) => Mgr.IOS_SetIDFACallback(callback);

    public static void IOS_SetAddTipsCallback(Action<string> callback) => Mgr.IOS_SetAddTipsCallback(callback);

    public static void IOS_SetAudioAction(Action audioPause, Action audioResume) => Mgr.IOS_SetAudioAction(audioPause, audioResume);
}
