/*
 * Relaunches the app through Java calls: it fetches the package's launch intent, starts it in an
 * emptied task, finishes the current activity and kills the process.
 */
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Server;

/// <summary>Restarts the application on a phone.</summary>
public static class LoginUtil
{
    private const int NewTask = 0x1000_0000;
    private const int ClearTask = 0x8000;

    public static void ResetApp()
    {
        Log.Info(" ResetApp");
        restartAndroid();
    }

    /// <summary>Does nothing where there is no Java side.</summary>
    public static void restartAndroid()
    {
        if (!Java.IsPresent)
        {
            return;
        }

        using var player = Java.Runtime.OpenPlayerClass();
        using var activity = player.Get<IJavaObject>(Java.CurrentActivity);
        using var packages = activity.Call<IJavaObject>("getPackageManager");
        using var intent = packages.Call<IJavaObject>("getLaunchIntentForPackage", GameConfig.Current.PackageName);
        // NewTask goes with ClearTask because Android honours the clearing only for an activity
        // started in a new task.
        using var flagged = intent.Call<IJavaObject>("setFlags", NewTask | ClearTask);
        activity.Call("startActivity", intent);
        activity.Call("finish");

        using var process = Java.Runtime.OpenClass("android.os.Process");
        // Has to come last, since nothing after it runs. The launch must already have been
        // requested by then.
        process.Call("killProcess", process.Call<int>("myPid"));
    }
}
