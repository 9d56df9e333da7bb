/*
 * Lets the player unlock the hero in the middle of the carousel and buy levels for the selected
 * one. OnEnabled deals the cards and refreshes everything, and each finished slide calls
 * UpdateCharacter, which selects an unlocked hero or offers a locked one for sale. Purchases
 * change the shared game data first and then redraw levels and coins from it, so the labels hold
 * no state of their own. Prices come from the game settings.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>The character screen: unlocking heroes and buying their levels. Showing an unlocked hero selects it.</summary>
public sealed partial class CharacterPanel : AnimatedPanel
{
    public required UpgradeCharacterCard m_powerUpgradeCard;
    public required UpgradeCharacterCard m_lifeUpgradeCard;
    public UpgradeCharacterCard? m_sideArrowsUpgradeCard;
    public required Node m_characterUpgradesSubPanel;
    public required Node m_characterUnlockSubPanel;
    public required PushButton m_buyCharacterButton;
    public required PushButton m_buyPowerButton;
    public required PushButton m_buyLifeButton;
    public PushButton? m_buySideArrowsButton;
    public required Node m_upgradeTuto;
    public required Label m_coinsText;
    public required Label m_diamondText;

    /// <summary>Raised with the id of each unlocked hero that is shown.</summary>
    public static ref Action<int>? onCharacterChanged => ref World.Current.State<Events>().CharacterChanged;

    private static GameDatas Datas => ApplicationManager.datas;

    private static GameSettings Prices => ApplicationManager.config.game;

    /// <summary>
    /// Looked up anew on each use, so that it follows a change of selected hero.
    /// </summary>
    private static CharacterData Selected => Datas.GetSelectedCharacterDatas();

    public static void TriggerAnimationOnButton(Node button, string trigger) => button.Find<Animator>()?.SetTrigger(trigger);

    public void OnClickUnlockCharacter()
    {
        // The button stays up until a slide ends, by which time the hero that it would buy may be an owned one.
        if (Datas.IsSkinUnlocked(m_currentCharacterID) || Datas.coins < Prices.characterBasePrice)
        {
            return;
        }

        Datas.coins -= Prices.characterBasePrice;
        // Must come before UpdateCharacter, which asks whether the hero is unlocked to choose the
        // sub-panel and select it.
        Datas.UnlockSkin(m_currentCharacterID);
        m_mainCard.HideLockImage();
        UpdateCharacter();
        UpdateCoins();
    }

    public void OnClickBuyPower() => BuyLevel(ref Selected.powerLevel, Prices.powerBasePrice, m_powerUpgradeCard);

    public void OnClickBuyLife() => BuyLevel(ref Selected.lifeLevel, Prices.lifeBasePrice, m_lifeUpgradeCard);

    /// <summary>
    /// Level 0 means that the side arrows are still locked. Unlocking them costs diamonds and gives
    /// level 1; from there on, levels cost coins like the others.
    /// </summary>
    public void OnClickBuySideArrows()
    {
        if (Selected.sideArrowsLevel != 0)
        {
            BuyLevel(ref Selected.sideArrowsLevel, Prices.sideArrowsBasePrice, m_sideArrowsUpgradeCard!);
        }
        else if (Datas.diamonds >= Prices.unlockSideArrowsDiamondCost)
        {
            Selected.sideArrowsLevel = 1;
            Datas.diamonds -= Prices.unlockSideArrowsDiamondCost;
            ShowPurchase(m_sideArrowsUpgradeCard!);
        }
    }

    public void UpdateCoins()
    {
        // Once shown, the hint stays even if the coins fall below the price again, until a bought
        // level sets tutoDone.
        m_upgradeTuto.SetActive(!Datas.tutoDone && (m_upgradeTuto.IsActive || Datas.coins >= Prices.powerBasePrice));
        m_coinsText.Text = ApplicationManager.FormatAmount(Datas.coins);
        m_diamondText.Text = ApplicationManager.FormatAmount(Datas.diamonds);
    }

    /// <summary>
    /// A locked hero leaves selectedSkinId as it was, so that merely looking at one does not select
    /// it, and no event is raised.
    /// </summary>
    public void UpdateCharacter()
    {
        var isUnlocked = Datas.IsSkinUnlocked(m_currentCharacterID);
        m_characterUpgradesSubPanel.SetActive(isUnlocked);
        m_characterUnlockSubPanel.SetActive(!isUnlocked);
        if (isUnlocked)
        {
            // Set before ShowLevels, which reads the levels through Selected.
            Datas.selectedSkinId = m_currentCharacterID;
            ShowLevels();
            onCharacterChanged?.Invoke(m_currentCharacterID);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_nextButton.onClick += Next;
        m_previousButton.onClick += Previous;
        m_buyCharacterButton.onClick += OnClickUnlockCharacter;
        m_buyPowerButton.onClick += OnClickBuyPower;
        m_buyLifeButton.onClick += OnClickBuyLife;
        m_buySideArrowsButton?.onClick += OnClickBuySideArrows;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateCoins();
        // Sets m_currentCharacterID, which UpdateCharacter reads next.
        DealCards(Datas.selectedSkinId);
        UpdateCharacter();
        // Subscribed only while the panel is enabled; OnEnabled has already refreshed the coins by
        // then.
        ApplicationManager.onCoinsChange += UpdateCoins;
    }

    protected override void OnDisabled() => ApplicationManager.onCoinsChange -= UpdateCoins;

    /// <summary>
    /// The price must follow the same formula that BuyLevel charges.
    /// </summary>
    private static void ShowLevel(UpgradeCharacterCard card, int level, int basePrice) =>
        card.UpdateLevel(level, level * basePrice, UpgradeCharacterCard.PriceKind.Coins);

    /// <summary>
    /// Takes the level by ref so that one method can raise different fields. At level 3 with a base
    /// price of 100 it takes 300 coins and sets level 4. At MaxLevel, or with too few coins,
    /// nothing happens.
    /// </summary>
    private void BuyLevel(ref int level, int basePrice, UpgradeCharacterCard card)
    {
        if (level < UpgradeCharacterCard.MaxLevel && Datas.coins >= level * basePrice)
        {
            // Paid before level++, as the price depends on the old level.
            Datas.coins -= level * basePrice;
            Datas.tutoDone = true;
            level++;
            ShowPurchase(card);
        }
    }

    private void ShowPurchase(UpgradeCharacterCard card)
    {
        TriggerAnimationOnButton(card.Node, "Upgrade");
        ShowLevels();
        UpdateCoins();
    }

    private void ShowLevels()
    {
        ShowLevel(m_powerUpgradeCard, Selected.powerLevel, Prices.powerBasePrice);
        ShowLevel(m_lifeUpgradeCard, Selected.lifeLevel, Prices.lifeBasePrice);
        // The side arrows are optional, but a panel that has their button must also have their
        // card.
        if (m_buySideArrowsButton is null)
        {
            return;
        }

        if (Selected.sideArrowsLevel == 0)
        {
            m_sideArrowsUpgradeCard!.UpdateLevel(0, Prices.unlockSideArrowsDiamondCost, UpgradeCharacterCard.PriceKind.Diamonds);
        }
        else
        {
            ShowLevel(m_sideArrowsUpgradeCard!, Selected.sideArrowsLevel, Prices.sideArrowsBasePrice);
        }
    }

    /// <summary>
    /// Kept in the state of the current World rather than in a static field. onCharacterChanged
    /// returns the field by ref, which is what lets callers use += on it.
    /// </summary>
    private sealed class Events
    {
        public Action<int>? CharacterChanged;
    }
}
