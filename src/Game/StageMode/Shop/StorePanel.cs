namespace BrindleDash.Game.StageMode;

/// <summary>A panel that shows the player's coins over cards which look after themselves.</summary>
public abstract class StorePanel : AnimatedPanel
{
    public required Label m_coinsText;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowCoins();
        ApplicationManager.onCoinsChange += ShowCoins;
        Log.Info($"{m_closeAnimationFinished}--{m_closeAnimationPlaying}");
    }

    protected override void OnDisabled() => ApplicationManager.onCoinsChange -= ShowCoins;

    private void ShowCoins() => m_coinsText.Text = ApplicationManager.FormatAmount(ApplicationManager.datas.coins);
}
