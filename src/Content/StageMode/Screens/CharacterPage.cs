/*
 * Builds the hero page: a carousel with arrows above a board that holds two subpanels, one with
 * the power and life cards and one with the unlock offer. The tree is built first and yields its
 * controls through out variables, which are then handed to a CharacterPanel. A binding runs
 * Refresh each frame, which reads the panel's current hero and the saved data and sets the name,
 * the arrows, the unlock price and which buttons can be pressed.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

/// <summary>The carousel of heroes over what can be bought for the one in the middle.</summary>
internal static class CharacterPage
{
    /// <summary>
    /// Icon and Level are the names of children made in LevelCard, so renaming them there breaks
    /// the clip. The call at time 0 plays the AudioSource on the card's own node, which is why
    /// LevelCard adds a voice to it.
    /// </summary>
    private static readonly StateMachine CardMoves = FigureLayers.Triggered(new Clip("Upgrade", 0.35f)
        .Scale("Icon", (0, 1), (0.1f, 1.4f), (0.35f, 1))
        .Scale("Level", (0, 1), (0.1f, 1.3f), (0.35f, 1))
        .Call(0, card => card.Get<AudioSource>().Play()));

    /// <summary>
    /// Read afresh on each use, so the page follows the data object even if the manager replaces
    /// it.
    /// </summary>
    private static GameDatas Datas => ApplicationManager.datas;

    private static GameSettings Prices => ApplicationManager.config.game;

    /// <summary>
    /// The holder and the padlock are created earlier in the chain than the CharacterCard that
    /// receives them, so their order matters.
    /// </summary>
    private static Template<CharacterCard> Card => new("Card", node => node
        .Sized(0, 0)
        .Child(new Node("Character").Sized(0, 0).Add(new SortingGroup()), out var holder)
        .Child(Ui.Icon("Lock", Art.Icons.Lock, 170).At(270, 0), out Image padlock)
        .Add(new CharacterCard { m_characterParent = holder, m_lockImage = padlock, m_lockedSprite = Art.Icons.Lock, m_unlockedSprite = Art.Icons.Check }));

    public static Node Build()
    {
        // The page starts inactive, as does the hint inside it, which is handed to the panel as
        // m_upgradeTuto.
        var page = Ui.Group("Characters").Inactive()
            .Child(Backdrop())
            .Child(Ui.Group("Page")
                .Child(Rays(1200).At(0, 270))
                .Child(Ui.Group("Cards").Sized(0, 0).At(0, -20).Scaled(0.78f), out var cards)
                .Child(Buttons.Icon("Previous", Art.Icons.ArrowLeft, ButtonColor.Wood, 130, Push(out var previous)).At(-450, -90))
                .Child(Buttons.Icon("Next", Art.Icons.ArrowRight, ButtonColor.Wood, 130, Push(out var next)).At(450, -90))
                .Child(Ui.Image("Board", Art.Panels.Dialog).Sized(1010, 700).Anchored(Anchor.Bottom, 0, 30)
                    .Child(Panels.Ribbon("Name", "", 720).Pinned(Anchor.Top, 0, -14), out Label name)
                    .Child(Panels.Interior("Levels")
                        .Child(LevelCard("Power", "POWER", Art.Icons.Sword, Art.Bars.FillOrange, out var buyPower)
                            .At(0, 128), out UpgradeCharacterCard power)
                        .Child(LevelCard("Life", "LIFE", Art.Icons.Heart, Art.Bars.FillGreen, out var buyLife).At(0, -124), out UpgradeCharacterCard life)
                        .Child(Panels.Tooltip("Hint", "Grow stronger!", 340, 96).At(262, 268).Inactive().Playing(PageClips.Bob), out var hint)
                        .As(out var levels))
                    .Child(Panels.Interior("Locked")
                        .Child(Ui.Paragraph("Text", "Every hero trains alone, and starts at level 1.", TextStyles.Heading).Sized(760, 160).At(0, 130))
                        .Child(Buttons.Priced("Unlock", "UNLOCK", "", ButtonColor.Gold, 520, 200, Push(out var unlock)).At(0, -100))
                        .As(out var locked)))
                .Child(BackButton(out var back))
                .Child(Coins(out var coins, x: 380))
                .Child(Diamonds(out var diamonds)))
            .Playing(SlideInAndOut);
        // Made as a local, not inline in the chain, because Refresh also reads its
        // m_currentCharacterID.
        var panel = new CharacterPanel
        {
            m_backButton = back,
            m_characterCardPrefab = Card,
            m_characterCardParent = cards,
            m_nextButton = next,
            m_previousButton = previous,
            m_powerUpgradeCard = power,
            m_lifeUpgradeCard = life,
            m_characterUpgradesSubPanel = levels,
            m_characterUnlockSubPanel = locked,
            m_buyCharacterButton = unlock,
            m_buyPowerButton = buyPower,
            m_buyLifeButton = buyLife,
            m_upgradeTuto = hint,
            m_coinsText = coins,
            m_diamondText = diamonds,
        };
        page.Add(panel).Add(Dressing.Voice(Sounds.RewardGained), out var fanfare);
        // The fanfare hangs on the click itself, so it relies on Refresh keeping the button unlit
        // whenever the hero cannot be bought.
        unlock.onClick += fanfare.Play;
        return page.Add(new Binding { EachFrame = Refresh });

        // A button is lit only while pressing it would do something.
        void Refresh()
        {
            // Two heroes are in play here: the name, arrows and unlock button follow the one
            // shown, while the upgrade offers read the levels of the selected one.
            var (shown, selected) = (panel.m_currentCharacterID, Datas.GetSelectedCharacterDatas());
            name.Text = Character.All[shown].Name.ToUpperInvariant();
            // The arrows vanish at the ends of the list instead of wrapping round: with four
            // heroes, Previous is hidden at 0 and Next at 3.
            previous.Node.SetActive(shown > 0);
            next.Node.SetActive(shown < Character.All.Length - 1);
            unlock.Node.Words().Text = $"{InlineIcons.Coin} {ApplicationManager.FormatAmount(Prices.characterBasePrice)}";
            // Having exactly the price is enough, and a hero already owned cannot be bought again.
            unlock.isInteractable = !Datas.IsSkinUnlocked(shown) && Datas.coins >= Prices.characterBasePrice;
            Offer(buyPower, power, selected.powerLevel, Prices.powerBasePrice);
            Offer(buyLife, life, selected.lifeLevel, Prices.lifeBasePrice);
        }
    }

    /// <summary>
    /// The price grows with the level: at level 3 with a base price of 100, the button lights from
    /// 300 coins on. At the top level it stays unlit whatever the player owns.
    /// </summary>
    private static void Offer(PushButton button, UpgradeCharacterCard card, int level, int basePrice)
    {
        button.isInteractable = level < UpgradeCharacterCard.MaxLevel && Datas.coins >= level * basePrice;
        if (level >= UpgradeCharacterCard.MaxLevel)
        {
            // Only the top level's text is written here; below it the label keeps whatever the
            // card has put there.
            card.m_priceText.Text = "MAX";
        }
    }

    /// <summary>
    /// Builds one upgrade row and returns its button through buy, which the initialiser at the end
    /// reads again to find the price label. That label and the bar's fill are looked up by the
    /// child names Text and Fill. The price text is moved towards the top of the button and shifted
    /// right to leave room for the coin.
    /// </summary>
    private static Node LevelCard(string name, string title, Sprite icon, Sprite liquid, out PushButton buy) => Panels.Inset(name, 880, 226)
        .Child(Ui.Icon("Icon", icon, 140).Pinned(Anchor.Left, 100))
        .Child(Ui.Label("Title", title, TextStyles.Heading).Aligned(Anchor.Left).Sized(220, 64).Anchored(Anchor.Left, 190, 42))
        .Child(Ui.Label("Level", "", TextStyles.Body with { Color = Palette.Gold }).Aligned(Anchor.Right).Sized(130, 64)
            .Pinned(Anchor.Left, 465, 40), out Label level)
        .Child(Meters.Bar("Bar", 344, liquid).Anchored(Anchor.Left, 188, -34), out var bar)
        .Child(Buttons.Priced("Buy", "UPGRADE", "", ButtonColor.Gold, 300, 160, Push(out buy)).Pinned(Anchor.Right, -176)
            .Child(Ui.Icon("Coin", Art.Icons.Coin, 58).At(-84, -10), out Image coin))
        .Add(Dressing.Voice(Sounds.UpgradeButton))
        .Playing(CardMoves)
        .Add(new UpgradeCharacterCard
        {
            m_levelFill = bar.GetChild("Fill").Get<Image>(),
            m_levelText = level,
            m_priceText = buy.Node.GetChild("Text").AlongTop(64, down: 58, sides: 70).At(26, -58).Get<Label>(),
            m_coinImage = coin,
        });
}
