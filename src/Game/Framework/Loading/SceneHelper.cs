/*
 * Runs a scene load as a routine on the persistent manager, so that the routine outlives the
 * scenes it replaces. LoadSceneAsync turns a request down while _isLoading is set or when the name
 * is empty. The routine then checks that the scene is registered, starts the load, waits for the
 * progress to pass LoadedProgress and lets the scene appear, unless the callback has taken that
 * over.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Loads one scene at a time, in place of those that are loaded.</summary>
public sealed class SceneHelper : SManager<SceneHelper>
{
    public const string TAG = "SceneHelper";

    private const float LoadedProgress = 0.8f;

    private bool _isLoading;

    /// <summary>
    /// Reads Current and not instance, so that merely asking does not create the manager.
    /// </summary>
    public static bool isSceneLoading => Singleton<SceneHelper>.Current?._isLoading ?? false;

    /// <param name="from">Names the caller in the log.</param>
    /// <returns>Whether the load was taken on.</returns>
    public static bool LoadSceneAsync(string? sceneName, string from, SceneCallback? callback = null)
    {
        var request = $"GetItemAsset->{from}->LoadScene= {sceneName}";
        if (isSceneLoading)
        {
            if (Util.IsLog)
            {
                Log.Warning(Util.ToLogMessage(TAG, $"{request} -> isSceneLoading=true,CanNotLoadNow!!!"));
            }

            return false;
        }

        Util.Trace(request);
        if (string.IsNullOrEmpty(sceneName))
        {
            callback?.OnSceneLoadFailed("Can not empty SceneName!!");
            return false;
        }

        instance.StartRoutine(instance.Load(sceneName, callback));
        return true;
    }

    protected override void OnCreated() => Node.Name = $"[{TAG}]";

    private IEnumerator<Wait> Load(string sceneName, SceneCallback? callback)
    {
        if (!World.Scenes.IsRegistered(sceneName))
        {
            callback?.OnSceneLoadFailed($"Can not AsyncScene {sceneName}");
            yield break;
        }

        _isLoading = true;
        try
        {
            var load = World.Scenes.LoadAsync(sceneName);
            // Without a callback the comparison is null != true, which holds, so the scene is kept
            // back here and released after the wait.
            if (callback?.OnSceneLoadStart(load) != true)
            {
                load.AllowsActivation = false;
            }

            yield return Wait.Until(() => load.Progress > LoadedProgress);
            if (callback?.OnSceneLoadEnd(load) != true)
            {
                load.AllowsActivation = true;
            }
        }
        finally
        {
            _isLoading = false;
        }
    }
}
