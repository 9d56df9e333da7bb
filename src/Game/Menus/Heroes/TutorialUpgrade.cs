namespace BrindleDash.Game.Menus;

/// <summary>The hand that points at the upgrade button until the player has used it a few times.</summary>
public sealed class TutorialUpgrade : Component
{
    private const string MaskKey = "isGuideUpdate";

    public required Node tutorial;
    public required Node tutorialMask;
    public required Node tutorialDimContainer;

    public void RequestTutorial()
    {
        var hub = UILibrary.instance;
        if (hub.currentLevel.Value > hub.appData.config.tutorialConfig.LevelShowUpgrade)
        {
            tutorial.SetActive(true);
            tutorialMask.SetActive(World.Preferences.GetInt(MaskKey) != 0);
        }
    }

    public void HideTutorial() => tutorial.SetActive(false);

    public void DimTutorial() => tutorialDimContainer.SetActive(false);

    public void UnDimTutorial() => tutorialDimContainer.SetActive(true);
}
