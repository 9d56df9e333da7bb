/*
 * Narrows sceneManager to the main scene's type, or null if it is another.
 */
namespace BrindleDash.Game.StageMode;

public sealed class MainSceneUIManager : AUIManager
{
    public new MainSceneManager? sceneManager => base.sceneManager as MainSceneManager;
}
