/*
 * Shows a power-up's level, effect and price, and trades coins for the next level. UpdateValues
 * caches level and cost from the save data, on enabling and after a purchase, while a change of
 * coins only rechecks the button against those cached values.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Sells the levels of one power-up at a price that grows like the Fibonacci numbers.</summary>
public sealed class UpgradeCard : Component
{
    public PowerUp.Type m_type;
    public required Label m_levelText;
    public required Label m_effectText;
    public required PushButton m_upgradeButton;

    private int m_level;
    private int m_cost;

    private static GameSettings Settings => ApplicationManager.config.game;

    /// <summary>A level beyond the table of heals would heal no more than the last.</summary>
    private bool IsSoldOut => m_type == PowerUp.Type.LifePotion && m_level >= Settings.healPerLevel.Length - 1;

    private bool CanBuy => !IsSoldOut && ApplicationManager.datas.coins >= m_cost;

    public void UpdateValues()
    {
        m_level = ApplicationManager.datas.GetPowerUpLevel(m_type);
        // Multiplied as long and capped at int.MaxValue, so a product too big for int becomes the
        // highest price and not a negative one.
        m_cost = int.CreateSaturating((long)MathHelper.Fibonacci(m_level) * Settings.baseUpgradeCost);
        m_levelText.Text = $"{m_level}";
        m_upgradeButton.text = IsSoldOut ? "MAX" : ApplicationManager.FormatAmount(m_cost);
        m_effectText.Text = m_type == PowerUp.Type.LifePotion ? $"{Settings.HealPercentAt(m_level)}%" : $"{Settings.basePowerUpTime + m_level}s";
        OnCoinChanged();
    }

    public void OnCoinChanged() => m_upgradeButton.isInteractable = CanBuy;

    public void OnUpgradeButtonPressed()
    {
        // Checked again at the press, so the purchase does not depend on the button's state being
        // current.
        if (CanBuy)
        {
            // Raises onCoinsChange at once, while the old level and cost are still cached;
            // UpdateValues below then sets the button by the new price.
            ApplicationManager.RemoveCoins(m_cost);
            ApplicationManager.datas.IncreasePowerUpLevel(m_type);
            UpdateValues();
        }
    }

    protected override void OnEnabled()
    {
        UpdateValues();
        ApplicationManager.onCoinsChange += OnCoinChanged;
    }

    protected override void OnDisabled() => ApplicationManager.onCoinsChange -= OnCoinChanged;
}
