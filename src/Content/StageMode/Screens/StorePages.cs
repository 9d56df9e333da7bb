/*
 * Builds the two store pages, the healing upgrade and the choice of hero, on a common frame from
 * Page. Upgrades wires one card to its price button. Shop makes a card for each character and
 * shares the card list between its two local functions: Select stores a choice, and Refresh brings
 * the cards in line with the stored data. Refresh runs when the page is shown and again after a
 * selection.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

internal static class StorePages
{
    /// <summary>Of all the power-ups' levels only that of healing is felt in play, so only that one is sold.</summary>
    public static Node Upgrades() => Page("UpgradesPage", Panels.Dialog("Board", "UPGRADES", 900, 1120).Child(HealingCard()), out var coins, out var back)
        .Add(new UpgradePanel { m_coinsText = coins, m_backButton = back });

    /// <summary>The heroes at a glance. An owned one is selected by a tap.</summary>
    public static Node Shop()
    {
        // A card's place in the grid serves as its skin id, so the cards must keep the order of
        // Character.All, from which the skin templates are also made.
        var grid = Ui.Grid("Skins", columns: 2, cellWidth: 360, cellHeight: 400, spacing: 36).WithChildren(Character.All.Select(SkinCard));
        var cards = grid.FindAllInChildren<ShopCard>();
        cards.ForEach(card => card.onSelect += Select);
        return Page("ShopPage", Panels.Dialog("Board", "HEROES", 900, 1080).Child(grid.Sized(756, 836).At(0, -30)), out var coins, out var back)
            .Add(new ShopPanel { m_coinsText = coins, m_backButton = back })
            .Add(new Binding { Shown = Refresh });

        void Select(int skinId)
        {
            // The choice is stored before the event is raised, so a listener that reads the data
            // finds the new id. Refresh comes last and updates the old card as well as the new
            // one.
            ApplicationManager.datas.selectedSkinId = skinId;
            CharacterPanel.onCharacterChanged?.Invoke(skinId);
            Refresh();
        }

        void Refresh()
        {
            // Index pairs each card with its position, so the third card is configured as skin 2.
            foreach (var (skinId, card) in cards.Index())
            {
                card.Configure(skinId);
                // Set after Configure, so this value is the one that stands: a hero not yet
                // unlocked cannot be tapped.
                card.m_selectButton.IsInteractable = ApplicationManager.datas.IsSkinUnlocked(skinId);
            }
        }
    }

    /// <summary>
    /// The child must be called "Page", the name the SlideInAndOut clips look for. The backdrop
    /// lies outside it and stays in place while the board, back button and coins slide.
    /// </summary>
    private static Node Page(string name, Node board, out Label coins, out PushButton back) => Ui.Group(name).Inactive()
        .Child(Backdrop())
        .Child(Ui.Group("Page").Child(board.At(0, -150)).Child(BackButton(out back)).Child(Coins(out coins, x: 700)))
        .Playing(SlideInAndOut);

    private static Node HealingCard()
    {
        var card = Panels.Interior("Healing")
            .Child(Rays(640).At(0, 250))
            .Child(Ui.Icon("Icon", Art.Icons.Heart, 240).At(0, 250).Playing(PageClips.Pulse))
            .Child(Ui.Label("Title", "HEALING", TextStyles.Title).Sized(700, 90).At(0, 70))
            .Child(Ui.Label("About", "What a boss's heart gives back", TextStyles.Caption with { Size = 38 }).Sized(740, 56).At(0, -4))
            .Child(Meters.Stat("Level", "LEVEL", "", width: 300).At(-165, -140), out var level)
            .Child(Meters.Stat("Effect", "HEALS", "", width: 300).At(165, -140), out var effect)
            .Child(Buttons.Priced("Buy", $"UPGRADE {InlineIcons.Coin}", "", ButtonColor.Gold, 460, 180, Push(out var buy)).At(0, -340))
            .Add(Dressing.Voice(Sounds.UpgradeButton), out var chime);
        // Words looks for a descendant called "Text" in each stat, so the card writes into the
        // value label and not onto the stat's node.
        var rule = new UpgradeCard { m_type = PowerUp.Type.LifePotion, m_levelText = level.Words(), m_effectText = effect.Words(), m_upgradeButton = buy };
        buy.m_text = buy.Node.Words();
        // The upgrade handler is subscribed before the chime, and handlers run in that order on a
        // click.
        buy.onClick += rule.OnUpgradeButtonPressed;
        buy.onClick += chime.Play;
        return card.Add(rule);
    }

    /// <summary>
    /// First throws if a character's front rig has no part named Joints.Head, so a new character
    /// needs one. The outline is added before the face, and the whole card acts as the button.
    /// </summary>
    private static Node SkinCard(Character character) => Ui.Group(character.Name)
        .Child(Panels.Highlight(), out Image outline)
        .Child(Panels.Card("Face", 360, 400, Art.Panels.CardBlue), out Image face)
        .Child(Ui.Icon("Head", character.Front.Rig.Parts.First(part => part.Name == Joints.Head).Sprite, 280).At(0, 34), out Image head)
        .Child(Ui.Label("Name", character.Name, TextStyles.Small).AlongBottom(56, up: 34, sides: 24))
        .Child(Ui.Icon("Tick", Art.Icons.Check, 96).Pinned(Anchor.TopRight, -34, -34), out var tick)
        .Child(Ui.Icon("Lock", Art.Icons.Lock, 130).At(0, 20), out var padlock)
        .Clickable(Push(out var select))
        .Add(new ShopCard
        {
            m_selectButton = select,
            m_skinImage = head,
            m_selectTickMark = tick,
            m_lock = padlock,
            m_background = face,
            m_backgroundOutline = outline,
            m_selectedBackgroundOutlineColor = Palette.Gold,
        });
}
