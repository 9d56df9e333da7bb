/*
 * Adapts two optional actions to SceneCallback: an action that is present is run and answered with
 * true, which leaves the activation to it, while a missing one answers false and SceneHelper stays
 * in charge.
 */
namespace BrindleDash.Game.Framework;

public sealed class SimpleSceneCallbackImpl(Action<SceneLoad>? sceneLoadStart = null, Action<SceneLoad>? sceneLoadEnd = null) : SceneCallback
{
    public void OnSceneLoadFailed(string log) => Util.Trace(Util.ToLogMessage(SceneHelper.TAG, "CallbackImpl", log));

    public bool OnSceneLoadStart(SceneLoad operation) => Call(sceneLoadStart, operation);

    public bool OnSceneLoadEnd(SceneLoad operation) => Call(sceneLoadEnd, operation);

    private static bool Call(Action<SceneLoad>? callback, SceneLoad operation)
    {
        callback?.Invoke(operation);
        return callback is not null;
    }
}
