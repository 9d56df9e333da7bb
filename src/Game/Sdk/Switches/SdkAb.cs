/*
 * Answers questions about A/B switches and the server's time, reading values through Mgr and
 * keeping flags and listeners in the world's Knowledge. Init comes first, on the game's thread: it
 * subscribes to the bridge and reads the first AllowGameFun. An event then passes through
 * world.Visit and OnAction into Loom's queue, and Handle later runs on the game's thread, updates
 * the flags and calls the listeners.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.SdkBridge;

/// <summary>The A/B switches and the server's time, as the bridge knows them.</summary>
public static class SdkAb
{
    public const string FUN_RATE_SWITCH = "fun_rate_switch";
    public const string FUNC_STATUS = "func_status";

    private static Knowledge Known => World.Current.State<Knowledge>();

    public static void Init()
    {
        // A second subscription would make every event run its listeners twice.
        if (Known.IsListening)
        {
            return;
        }

        // A native bridge calls from a thread of its own, which has no world and cannot make the queue.
        var world = Loom.Current.World;
        Mgr.addAction<SdkAction.OnAction>((key, intValue, strValue) => world.Visit(() => OnAction(key, intValue, strValue)));
        Known.IsListening = true;
        UpdateAllowGameFun();
    }

    /// <summary>
    /// Only the key goes on to Handle; the number and the text are dropped.
    /// </summary>
    public static void OnAction(string key, int intValue, string? strValue) => Loom.QueueOnMainThread(() => Handle(key));

    public static void UpdateAllowGameFun() => Known.AllowGameFun = Mgr.Is(SdkConst.ALLOW_GAME_FUN);

    /// <summary>
    /// Answers from the flag, which is read anew at Init and at each AB_ON_SUCCESS, not on every
    /// call.
    /// </summary>
    public static bool AllowGameFun() => Known.AllowGameFun;

    /// <summary>
    /// An empty text counts as no value and gives the default.
    /// </summary>
    public static string GetAbStringValue(string key, string defaultValue) =>
        Mgr.GetString(SdkConst.AB_STRING_VALUE, strValue: key) is { Length: > 0 } value ? value : defaultValue;

    /// <summary>
    /// DEFAULT_INT is the mark for no value, so a switch really set to that number also yields
    /// defaultValue.
    /// </summary>
    public static int GetAbIntValue(string key, int defaultValue) =>
        Mgr.GetInt(SdkConst.AB_INT_VALUE, strValue: key) is not SdkConst.DEFAULT_INT and var value ? value : defaultValue;

    public static float GetAbFloatValue(string key, float defaultValue) =>
        Mgr.GetFloat(SdkConst.AB_FLOAT_VALUE, strValue: key) is not SdkConst.DEFAULT_FLOAT and var value ? value : defaultValue;

    public static bool GetAbBooleanValue(string key) => Mgr.Is(SdkConst.AB_BOOLEAN_VALUE, strValue: key);

    public static bool IsRateOpen() => GetAbBooleanValue(FUN_RATE_SWITCH);

    public static bool HadInitNtpTime() => Known.HadInitNtpTime || Mgr.Is(SdkConst.AB_HAS_INIT_NTP_TIME);

    /// <summary>Unix milliseconds.</summary>
    public static long GetCurrentNtpTime() => Mgr.GetLong(SdkConst.AB_NTP_TIME);

    public static void AddAbListener(Action callback) => Known.AbActions.Add(callback);

    public static void RemoveAbListener(Action callback) => Known.AbActions.Remove(callback);

    public static void AddNtpListener(Action callback) => Known.NtpActions.Add(callback);

    public static void RemoveNtpListener(Action callback) => Known.NtpActions.Remove(callback);

    private static void Handle(string key)
    {
        if (Util.EqualsIgnoreCase(key, SdkConst.AB_ON_SUCCESS))
        {
            UpdateAllowGameFun();
            CallAll(Known.AbActions);
        }
        else if (Util.EqualsIgnoreCase(key, SdkConst.AB_ON_CURRENT_SERVER_TIME))
        {
            Known.HadInitNtpTime = true;
            CallAll(Known.NtpActions);
        }
    }

    /// <summary>
    /// Walks a copy, so a callback may add or remove listeners. If the first of two removes the
    /// second, the second is still called this time, but not at the next event.
    /// </summary>
    private static void CallAll(List<Action> callbacks) => Array.ForEach([.. callbacks], callback => callback());

    private sealed class Knowledge
    {
        public readonly List<Action> AbActions = [];
        public readonly List<Action> NtpActions = [];
        public bool IsListening;
        public bool AllowGameFun;
        public bool HadInitNtpTime;
    }
}
