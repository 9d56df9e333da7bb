/*
 * Builds the strip of buttons at the foot of the main menu as one node tree, in a single chained
 * expression in the constructor. The play button is put together inline, while Tile and Face make
 * the square tiles around it. Parts that other code steers are caught by out parameters and kept
 * in the public fields; HeroStage, for one, hands both gates to the carousel. Play, endless and
 * shop get their clicks here, whereas the missions tile is given its click by MenuScene.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>The play button, between the missions and the endless mode.</summary>
internal sealed class BottomBar
{
    public readonly Node Node;
    public readonly BottomButton Play;
    public readonly BottomButton Missions;
    public readonly BottomButton Endless;
    public readonly BottomButton Shop;
    public readonly InputGate PlayGate;
    public readonly InputGate EndlessGate;

    private const float Across = 404;
    private const float Height = -820;
    private const float TileSize = 224;

    /// <summary>
    /// Grows to 1.025 at 0.8 s and is back at 1 by 1.6 s. The first and last keys match, so the
    /// loop has no jump.
    /// </summary>
    private static readonly Clip Breathing = new Clip("Breathing", 1.6f, loops: true).Scale(Clip.Self, (0, 1), (0.8f, 1.025f), (1.6f, 1));

    /// <summary>
    /// The energy cost is written into the pill's text once, here, so a later change of the cost
    /// would not show.
    /// </summary>
    public BottomBar(int energyCost) => Node = Ui.Group("BottomBar").Playing(MenuClips.Slide(0, -340, Cue.Rest))
        .Child(Ui.Image("Deck", Art.Panels.BottomBar).Anchored(Anchor.Bottom))
        .Child(Buttons.Large("Play", "PLAY", ButtonColor.Green, 510, 226).At(0, Height + 12).Playing(Breathing).Add(new InputGate(), out PlayGate)
            .Child(Panels.Pill("Cost", $"{InlineIcons.Energy} {energyCost}", 170).Pinned(Anchor.Bottom, 0, 12))
            .Add(new BottomButton(), out Play)
            .OnClick(() => GameIManager.instance.BeforePlayBtnClicked(infiniteMode: false)))
        .Child(Tile("Missions", Art.Icons.Scroll, "MISSIONS", ButtonColor.Blue).At(-Across, Height), out Missions)
        .Child(Ui.Group("EndlessSlot").Add(new InputGate(), out EndlessGate)
            .Child(Tile("Endless", Art.Icons.Infinity, "ENDLESS", ButtonColor.Violet).At(Across, Height)
                .Add(new InfiniteModeButton(), out var endless).OnClick(endless.OnClick), out Endless))
        .Child(Tile("ShopButton", Art.Icons.Shop, "SHOP", ButtonColor.Orange).At(-Across, Height)
            .OnClick(() => GameIManager.instance.ShowShop()), out Shop);

    /// <summary>
    /// The whole tile starts inactive, and so does its grey face. Both faces are built up front and
    /// handed to BottomButton together with the other parts.
    /// </summary>
    private static Node Tile(string name, Sprite icon, string text, ButtonColor color) => Ui.Group(name).Sized(TileSize, TileSize).Inactive().Clickable()
        .Child(Panels.Highlight().Colored(Palette.Sky).Playing(PageClips.Pulse).Inactive(), out var highlight)
        .Child(Face("Unlocked", icon, color).Child(Trimmings.Line("Text", text, color.Lettering(36), 184).At(0, -54)), out var unlocked)
        .Child(Face("Locked", icon, ButtonColor.Grey).Inactive().As(out var locked)
            .With(face => face.GetChild("Icon").Faded(0.45f))
            .Child(Ui.Icon("Lock", Art.Icons.Lock, 88).At(0, 28))
            .Child(Trimmings.Phrase("LVL", ButtonColor.Grey.Lettering(36), out var level).At(0, -54)))
        .Child(Trimmings.Alert("Mark"), out var mark)
        .Child(Panels.Tooltip("New", "NEW!", 150, 76).Pinned(Anchor.Top, 0, 22).Playing(PageClips.Bob).Inactive(), out var tooltip)
        .Add(new BottomButton
        {
            buttonUnlocked = unlocked,
            buttonLocked = locked,
            lockedTxt = level,
            indicator_upgrade = mark,
            BlueHighlight = highlight,
            blueTooltip = tooltip,
        });

    /// <summary>
    /// Tile finds the child named "Icon" in the locked face to fade it, so that name must stay the
    /// same in both places.
    /// </summary>
    private static Node Face(string name, Sprite icon, ButtonColor color) =>
        Ui.Image(name, color.Medium).Stretched().Child(Ui.Icon("Icon", icon, 120).At(0, 28));
}
