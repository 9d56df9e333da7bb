namespace BrindleDash.Game.StageMode;

/// <summary>The controller of one scene. It registers with the shell and says when its scene is ready to be seen.</summary>
public abstract class ASceneManager : Component
{
    public const string InitScene = "InitScene";

    public AUIManager? m_UIManager;

    /// <summary>The scenes that the shell loads, by name.</summary>
    public enum Scene
    {
        MainScene,
    }

    public static ref Action? onSceneReady => ref World.Current.State<Events>().SceneReady;

    public virtual AUIManager? UI => m_UIManager;

    public virtual void OnQuit()
    {
    }

    protected static void SetSceneReady() => onSceneReady?.Invoke();

    protected override void OnCreated()
    {
        if (ApplicationManager.isInitialized)
        {
            ApplicationManager.SetCurrentSceneManager(this);
            m_UIManager?.SetSceneManager(this);
        }
        else
        {
            IsEnabled = false;
            World.Scenes.Load(InitScene);
        }
    }

    private sealed class Events
    {
        public Action? SceneReady;
    }
}
