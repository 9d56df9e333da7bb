/*
 * Draws a level as a bar and a fraction, with the price and its kind of currency. It holds no
 * state and decides nothing: the caller works out the cost and calls UpdateLevel after each
 * change.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>One of a hero's levels, and the price of the next.</summary>
public sealed class UpgradeCharacterCard : Component
{
    public const int MaxLevel = 15;

    /// <summary>
    /// Indexed by level, from 0 to 14.
    /// </summary>
    private static readonly float[] fillAmountPerLevel =
        [0, 0.072f, 0.142f, 0.217f, 0.3f, 0.358f, 0.421f, 0.495f, 0.581f, 0.648f, 0.738f, 0.781f, 0.867f, 0.949f, 1];

    public required Image m_levelFill;
    public required Label m_levelText;
    public required Label m_priceText;
    public required Image m_coinImage;
    public Image? m_diamondImage;
    public Image? m_videoImage;

    public enum PriceKind
    {
        Coins,
        Diamonds,
        Video,
    }

    public void UpdateLevel(int level, int cost, PriceKind type)
    {
        // Level 15 is past the end of the table and takes its last entry, a full bar. A negative
        // level would throw.
        m_levelFill.Fill = fillAmountPerLevel[Math.Min(level, fillAmountPerLevel.Length - 1)];
        m_levelText.Text = $"{level}/{MaxLevel}";
        m_priceText.Text = ApplicationManager.FormatAmount(cost);
        m_coinImage.Node.SetActive(type == PriceKind.Coins);
        m_diamondImage?.Node.SetActive(type == PriceKind.Diamonds);
        m_videoImage?.Node.SetActive(type == PriceKind.Video);
    }
}
