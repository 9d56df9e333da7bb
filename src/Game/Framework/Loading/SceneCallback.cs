namespace BrindleDash.Game.Framework;

/// <summary>Follows a load of <see cref="SceneHelper"/>, and may take over the moment at which the scene appears.</summary>
public interface SceneCallback
{
    void OnSceneLoadFailed(string log);

    /// <summary>False holds the scene back until it is loaded.</summary>
    bool OnSceneLoadStart(SceneLoad operation);

    /// <summary>True says that the callback will allow the activation itself.</summary>
    bool OnSceneLoadEnd(SceneLoad operation);
}
