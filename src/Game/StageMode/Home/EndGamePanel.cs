/*
 * Shows the coins earned, both currency totals, and buttons for a new run and the character page.
 * Creation wires the buttons once. Enabling the page reads the totals afresh, and a later change
 * to them shows only when UpdateCoins is called again.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A results page that stands by itself. The shipped flow ends a run inside <see cref="GamePanel"/>.</summary>
public sealed class EndGamePanel : AUIPanel
{
    public required UICurrencyUpdater m_earnedCoinsText;
    public required Label m_coinsText;
    public required Label m_diamondsText;
    public required Node m_tuto;
    public required PushButton m_startButton;
    public required PushButton m_characterButton;
    public PushButton? m_doubleCoinsButton;
    public PushButton? m_upgradesButton;

    public void SetEarnedCoins(int coins) => m_earnedCoinsText.Count(0, coins);

    /// <summary>
    /// The hint is the inverse of movement: it hides while the argument is true.
    /// </summary>
    public void ShowTuto(bool isMoving) => m_tuto.SetActive(!isMoving);

    public void UpdateCoins()
    {
        m_coinsText.Text = ApplicationManager.FormatAmount(ApplicationManager.datas.coins);
        m_diamondsText.Text = ApplicationManager.FormatAmount(ApplicationManager.datas.diamonds);
    }

    public void OnPlayButtonPressed() => MainScene.Play();

    public void OnCharacterButtonPressed() => UIManager.OpenPanel<CharacterPanel>(pushHistory: true, additive: false);

    // What these two lead to is up to the page.
    public void OnUpgradesButtonPressed()
    {
    }

    public void OnDoubleCoinsButtonPressed()
    {
    }

    /// <summary>
    /// False tells the manager to stay on this page, so a step back pauses the scene instead of
    /// leaving.
    /// </summary>
    public override bool OnBackAction()
    {
        MainScene.Pause();
        return false;
    }

    protected override void OnCreated()
    {
        // The base wires the optional back button.
        base.OnCreated();
        m_startButton.onClick += OnPlayButtonPressed;
        m_characterButton.onClick += OnCharacterButtonPressed;
        m_upgradesButton?.onClick += OnUpgradesButtonPressed;
        m_doubleCoinsButton?.onClick += OnDoubleCoinsButtonPressed;
    }

    protected override void OnEnabled() => UpdateCoins();
}
