namespace BrindleDash.Game.StageMode;

/// <summary>The home screen. A drag on it starts a run.</summary>
public sealed class MainPanel : AUIPanel
{
    private const float NudgeDelay = 1.01f;
    private const int UntouchedLevels = 2;

    /// <summary>The squared length that a frame's drag must exceed.</summary>
    public float m_dragToStart = 0.05f;
    public float m_timeBeforeGameAvailable = 1.2f;
    public PushButton? m_shopButton;
    public PushButton? m_characterButton;
    public PushButton? m_dailyGiftButton;
    public PushButton? m_upgradesButton;
    public required Label m_coinsText;

    /// <summary>Shown while something can be afforded.</summary>
    public required Node m_shopRedDot;

    private float m_timer;

    public void OnPlayButtonPressed() => MainScene.Play();

    public void OnCharacterButtonPressed() => UIManager.OpenPanel<CharacterPanel>(pushHistory: true, additive: false);

    // What these three lead to is up to the page, which binds it beside them.
    public void OnDailyGiftButtonPressed()
    {
    }

    public void OnUpgradesButtonPressed()
    {
    }

    public void OnShopButtonPressed()
    {
    }

    public void UpdateCoins()
    {
        var (datas, prices) = (ApplicationManager.datas, ApplicationManager.config.game);
        var character = datas.GetSelectedCharacterDatas();
        var cheapest = Math.Min(prices.characterBasePrice, Math.Min(character.powerLevel * prices.powerBasePrice, character.lifeLevel * prices.lifeBasePrice));
        var canAfford = datas.coins >= cheapest;
        m_coinsText.Text = ApplicationManager.FormatAmount(datas.coins);
        m_shopRedDot.SetActive(canAfford);
        if (canAfford && character.powerLevel + character.lifeLevel <= UntouchedLevels && datas.selectedSkinId <= 0)
        {
            StartRoutine(CR_OpenCharacterPanelDelayed());
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_dailyGiftButton?.onClick += OnDailyGiftButtonPressed;
        m_characterButton?.onClick += OnCharacterButtonPressed;
        m_upgradesButton?.onClick += OnUpgradesButtonPressed;
        m_shopButton?.onClick += OnShopButtonPressed;
    }

    protected override void OnEnabled()
    {
        m_timer = 0;
        UpdateCoins();
        ApplicationManager.onCoinsChange += UpdateCoins;
    }

    protected override void OnDisabled() => ApplicationManager.onCoinsChange -= UpdateCoins;

    protected override void OnFrame()
    {
        m_timer += Time.Delta;
        if (m_timer >= m_timeBeforeGameAvailable && InputManager.moveDelta.LengthSquared() > m_dragToStart)
        {
            OnPlayButtonPressed();
        }
    }

    /// <summary>Leads a new player who can afford a first upgrade to where it is sold.</summary>
    private IEnumerator<Wait> CR_OpenCharacterPanelDelayed()
    {
        yield return Wait.RealSeconds(NudgeDelay);
        OnCharacterButtonPressed();
    }
}
