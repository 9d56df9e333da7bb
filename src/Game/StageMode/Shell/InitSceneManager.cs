/*
 * Loads the configured scene on the first frame, through ApplicationManager, which must exist by
 * then.
 */
namespace BrindleDash.Game.StageMode;

public sealed class InitSceneManager : ASceneManager
{
    public Scene m_sceneToLoadAfterInit;

    protected override void OnFirstFrame() => ApplicationManager.LoadScene(m_sceneToLoadAfterInit);
}
