/*
 * Builds the cheat menu and the button that opens it, as two separate nodes for the caller to
 * place. The menu's buttons, switches and labels are collected through out variables and handed to
 * a CheatMenu, together with the scene and map managers it works on. Only opening and closing are
 * wired here, by switching the menu node on and off.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The developers' menu, and the hidden button that would open it if it did not remove itself.</summary>
internal static class CheatPage
{
    public static Node[] Build(MainSceneManager scene, MapManager map)
    {
        // The menu starts inactive and shows only once the opener raises OnOpen.
        var menu = Ui.Group("CheatMenu").Inactive()
            .Child(Panels.Dimmer())
            .Child(Panels.Dialog("Board", "CHEATS", 900, 1120)
                .Child(Command("GiveCoins", "+1,000 coins", ButtonColor.Gold, out var coins).At(-195, 350))
                .Child(Command("ResetProgression", "Back to stage 1", ButtonColor.Red, out var reset).At(195, 350))
                .Child(Command("BlueWeapon", "Blue weapon", ButtonColor.Blue, out var blue).At(-195, 210))
                .Child(Command("GreenWeapon", "Green weapon", ButtonColor.Green, out var green).At(195, 210))
                .Child(Command("ResetWeapon", "Reset weapons", ButtonColor.Wood, out var disarm).At(0, 70))
                .Child(SwitchRow("Invincible", out var invincible, out var invincibleText).At(0, -90))
                .Child(SwitchRow("Vanilla", out var vanilla, out var vanillaText).At(0, -230))
                .Child(Panels.Inset("Biome", 760, 130).At(0, -400)
                    .Child(Ui.Label("Text", "", TextStyles.Heading).Stretched(130, 0, 130, 0), out Label biome)
                    .Child(Buttons.Picture("PreviousBiome", Art.Icons.ArrowLeft).Pinned(Anchor.Left, 70), out Button previous)
                    .Child(Buttons.Picture("NextBiome", Art.Icons.ArrowRight).Pinned(Anchor.Right, -70), out Button next))
                .Child(Buttons.Close(), out Button close))
            .Add(new CheatMenu
            {
                m_mainScene = scene,
                m_mapManager = map,
                m_giveCoinsButton = coins,
                m_resetProgressionButton = reset,
                m_BlueWeaponButton = blue,
                m_GreenWeaponButton = green,
                m_ResetWeaponButton = disarm,
                m_nextBiomeButton = next,
                m_prevBiomeButton = previous,
                m_invincibleToggle = invincible,
                m_inviToggleText = invincibleText,
                m_vanillaToggle = vanilla,
                m_vanillaToggleText = vanillaText,
                m_currentBiomeLabel = biome,
            });
        var opener = Buttons.Icon("CheatButton", Art.Icons.Key, ButtonColor.Wood).Anchored(Anchor.Right, -20).Add(new UICheatButton(), out var cheatButton);
        // SetActive is subscribed directly, so the value that OnOpen passes decides whether the
        // menu appears or disappears.
        cheatButton.OnOpen += menu.SetActive;
        // Closing hides the menu without destroying it, so the same nodes serve the next opening.
        close.Clicked += () => menu.SetActive(false);
        return [menu, opener];
    }

    /// <summary>
    /// Fixes one size for all commands. At 370 wide, the columns at -195 and 195 leave a gap of 20
    /// between them.
    /// </summary>
    private static Node Command(string name, string text, ButtonColor color, out Button button) => Buttons.Text(name, text, color, 370, 120).As(out button);

    /// <summary>
    /// The name serves as both node name and visible caption. The state label begins as False, and
    /// this method does not tie it to the switch: both go out to the caller, which passes them to
    /// CheatMenu.
    /// </summary>
    private static Node SwitchRow(string name, out Toggle toggle, out Label state) => Panels.Inset(name, 760, 120)
        .Child(Ui.Label("Caption", name, TextStyles.Heading).Aligned(Anchor.Left).Stretched(36, 0, 380, 0))
        .Child(Ui.Label("State", "False", TextStyles.Caption).Sized(140, 60).Pinned(Anchor.Right, -280), out state)
        .Child(Fields.Switch("Switch").Pinned(Anchor.Right, -110), out toggle);
}
