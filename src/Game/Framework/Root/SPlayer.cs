/*
 * Starts the services and then keeps them going. CheckInit does its work once and sets the flag
 * without which OnFrame does nothing. A time from the SDK or from the web ends in
 * ResponseServerTime, which hands it to the date manager. OnGameInitFinish is a separate step that
 * marks the start-up as done and tells the listeners.
 */
using BrindleDash.Game.SdkBridge;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Framework;

/// <summary>The root component: it starts the framework once, and then drives its timers, its clock and its saves in real time.</summary>
public partial class SPlayer : SManager<SPlayer>, IApplicationListener
{
    private bool _isInit;
    private bool _isGameInitFinish;

    /// <summary>The timers of the whole program. Slow motion and pauses do not touch them.</summary>
    public static STimer timer => World.Current.State<STimer>();

    public static Listener listener => World.Current.State<Listener>();

    public static bool useNetworkTime { get => instance.UsesNetworkTime; set => instance.UsesNetworkTime = value; }

    private bool UsesNetworkTime { get; set; } = MasterConst.UseNetworkTime;

    public static void RemoveAllListener(object objKey) => listener.Remove(objKey);

    public void CheckInit()
    {
        if (_isInit)
        {
            return;
        }

        // Set before the work, so that a call that comes back here during the start-up returns at
        // once.
        _isInit = true;
        Sdk.OnGameInit();
        if (Util.IsIOS)
        {
            Log.Written += RepeatExceptionAsError;
        }

        World.Application.KeepsScreenAwake = true;
        World.Application.TargetFrameRate = GameTime.FramesPerSecond;
        SDataManager.instance.CheckInit();
        SDateManager.instance.CheckInit();
        // Registered ahead of SendGetTimeRequest at the end, so that the first request can already
        // reach RequestServerTime.
        SDateManager.instance.AddRequestServerTimeImpl(RequestServerTime);

        // Asking for them creates them.
        _ = (WebPayManager.instance, SGameDataManager.instance);
        SDateManager.instance.SendGetTimeRequest();
    }

    public virtual void OnGameInitFinish()
    {
        // Set before the event goes out, so that a callback that subscribes again is called at
        // once and does not wait for an event that has passed.
        _isGameInitFinish = true;
        listener.EmitEvent(EventType.OnGameInitFinish);
    }

    public virtual void RequestServerTime()
    {
        if (useNetworkTime)
        {
            // The division is on whole numbers, so 1999 milliseconds become 1 second. Without an
            // NTP time, 0 is passed on.
            ResponseServerTime(SdkAb.HadInitNtpTime() ? SdkAb.GetCurrentNtpTime() / TimeSpan.MillisecondsPerSecond : 0);
        }
    }

    /// <param name="time">Unix seconds, or 0 for no answer.</param>
    public virtual void ResponseServerTime(long time) => SDateManager.instance.OnTimeResponse(time);

    public void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            SDataManager.SaveAllDataOnFrame();
            SDateManager.instance.EnterForeground();
        }
    }

    public void OnApplicationQuit() => SDataManager.SaveAllDataNow();

    protected override void OnFrame()
    {
        if (_isInit)
        {
            timer.Update(Time.UnscaledDelta);
            SDateManager.instance.Update();
            SDataManager.Update();
        }
    }

    private static void RepeatExceptionAsError(LogEntry entry)
    {
        // The level check also keeps the error written here from being repeated in its turn.
        if (entry.Level == LogLevel.Exception)
        {
            Log.Error($"VexelException->{entry.Message}\n{entry.Exception?.StackTrace}");
        }
    }
}
