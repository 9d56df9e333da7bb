namespace BrindleDash.Game.StageMode;

/// <summary>A page that fills the screen. Its manager knows it by its type.</summary>
public abstract class AUIPanel : Component
{
    public PushButton? m_backButton;

    public AUIManager UIManager { get; private set; } = null!;

    protected MainSceneManager MainScene => (MainSceneManager)UIManager.sceneManager!;

    public void SetUIManager(AUIManager manager) => UIManager = manager;

    public void OnBackButtonPressed() => UIManager.Back();

    /// <summary>Answers whether the manager may leave the panel. One that takes the step itself answers false.</summary>
    public virtual bool OnBackAction() => true;

    protected override void OnCreated() => m_backButton?.onClick += OnBackButtonPressed;
}
