/*
 * Builds the panel under the chosen hero: a plaque with name and power, the upgrade board, a
 * locked board in the same place, and the tutorial hand. The constructor first makes the nodes and
 * gathers their labels and children in locals, then passes these to one BottomMenu, published as
 * Details. HeroStage gives Details to the carousel, and MenuScene calls it when coins or upgrades
 * change. A click on the upgrade button runs its Upgrade1.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>The chosen hero's name and power are always shown. The board for upgrading comes with a later level.</summary>
internal sealed class HeroPanel
{
    public readonly Node Node;
    public readonly BottomMenu Details;
    public readonly TutorialUpgrade Tutorial;

    /// <summary>
    /// The plaque, ribbon and power line are placed relative to this, so they move with the boards:
    /// the ribbon is at -520 + 164 = -356.
    /// </summary>
    private const float BoardY = -520;
    private const float BoardWidth = 980;
    private const float BoardHeight = 310;
    private const float RowY = -36;
    /// <summary>
    /// Shared by the upgrade button, the coin hit area and the tutorial hand, so that all three
    /// stay on one spot.
    /// </summary>
    private const float ButtonX = 262;

    /// <summary>
    /// The hand starts 26 right and 30 below, reaches its target at 0.4 s while shrinking to 0.88,
    /// and is back by 0.9 s, where the loop closes without a jump.
    /// </summary>
    private static readonly Clip Tapping = new Clip("Tapping", 0.9f, loops: true)
        .MoveX(Clip.Self, (0, 26), (0.4f, 0), (0.9f, 26))
        .MoveY(Clip.Self, (0, -30), (0.4f, 0), (0.9f, -30))
        .Scale(Clip.Self, (0, 1), (0.4f, 0.88f), (0.9f, 1));

    private static readonly ParticleStyle Sparks = new(Art.Overlays.Sparkle)
    {
        Burst = 14,
        Lifetime = new(0.3f, 0.55f),
        Speed = new(2, 4.5f),
        Size = new(0.3f, 0.7f),
        Color = Palette.Gold,
        IsLocal = true,
    };

    public HeroPanel(UpgradeEvent upgradeRequest)
    {
        // Made before the tree because the button node, BottomMenu and the click below all need
        // this same instance.
        var buy = new CustomButton { isRepeatable = true };
        // GetCoins covers the upgrade button exactly, 340 by 150 at the same point, and a click on
        // it opens the shop instead of buying. Keep the two rectangles equal when moving either.
        Node = Ui.Group("HeroPanel")
            .Child(Ui.Image("Plaque", Art.Panels.Wood).Sized(820, 220).At(0, BoardY + 45)
                .Child(Panels.KnotBand("Carving", 620).At(0, -48)))
            .Child(Ui.Group("Upgrades").Inactive().As(out var upgrades).Child(Board("Unlocked").As(out var unlocked)
                .Child(Stat("Level", 230, out var level).At(-318, RowY))
                .Child(Stat("Damage", 270, out var damage).At(-58, RowY))
                .Child(Buttons.Blank("Upgrade", ButtonColor.Gold, 340, 150, buy).At(ButtonX, RowY)
                    .Child(Trimmings.Line("Caption", "UPGRADE", ButtonColor.Gold.Lettering(30), 260).At(0, 38))
                    .Child(Trimmings.Amount("Price", Art.Icons.Coin, 48, out var price).At(0, -10))
                    .Child(Ui.Icon("Mark", Art.Icons.Upgrade, 72).Pinned(Anchor.TopRight, -14, -14).Playing(PageClips.Bob), out var mark))
                .Child(Ui.Group("GetCoins").Sized(340, 150).At(ButtonX, RowY).Clickable()
                    .OnClick(() => GameIManager.instance.ShowShop()), out var getCoins)
                .Child(Trimmings.Particles("Sparks", Sparks).At(-58, RowY).Inactive(), out var sparks)))
            .Child(Board("Locked").Inactive().As(out var locked)
                .Child(Panels.Inset("Well", 850, 132).At(0, RowY)
                    .Child(Ui.Icon("Lock", Art.Icons.Lock, 92).At(-330, 0))
                    .Child(Trimmings.Phrase("WIN LEVEL", TextStyles.Number, out var unlockLevel).At(20, 0))))
            .Child(Panels.Ribbon("Name", "", 720).At(0, BoardY + 164), out Label name)
            .Child(Trimmings.Line("Power", "", TextStyles.Body with { Size = 36, Color = Palette.Cream }, 700).At(0, BoardY + 68), out Label power)
            .Child(TutorialHand().At(ButtonX, BoardY + RowY), out Tutorial);
        // Added last, since it needs parts from all over the tree. It sits on the Upgrades group,
        // which starts inactive, yet the name, the power and the locked board it holds lie outside
        // that group.
        upgrades.Add(new BottomMenu
        {
            nameText1 = name,
            subnameText1 = power,
            lvlText1 = level,
            valueText1 = damage,
            priceText1 = price,
            lockedLevelText = unlockLevel,
            btn_buy1 = buy,
            buyButtonUpgradeIndicator1 = mark,
            hitboxesForDisabledButtons = getCoins,
            eventFXUpgrade = sparks,
            normalMenu = unlocked,
            lockedMenu = locked,
            onUIUpgradeRequest = upgradeRequest,
        }, out Details);
        // Details is filled by the Add above, so this line has to come after it.
        buy.Clicked += Details.Upgrade1;
        // The board is shown afresh after every run, and only a purchase should set them off.
        sparks.GetChild("Emitter").Get<ParticleEmitter>().PlaysOnEnable = false;
    }

    /// <summary>
    /// Both boards get the same size and place, so one can take the other's stead without a shift.
    /// </summary>
    private static Node Board(string name) => Ui.Image(name, Art.Panels.Wood).Sized(BoardWidth, BoardHeight).At(0, BoardY);

    /// <summary>
    /// The text is 36 narrower than its inset, so a width of 230 leaves 194 for the figures. It
    /// stays empty until someone writes to the label handed out.
    /// </summary>
    private static Node Stat(string name, float width, out Label text) =>
        Panels.Inset(name, width, 132).Child(Trimmings.Line("Text", "", TextStyles.Heading, width - 36), out text);

    /// <summary>
    /// TutorialUpgrade sits on the outer group, which stays active, while only the inner "Shown"
    /// starts inactive. The size repeats that of the upgrade button the hand points at.
    /// </summary>
    private static Node TutorialHand() => Ui.Group("Tutorial").Sized(340, 150)
        .Child(Ui.Group("Shown").Inactive().As(out var shown).Child(Ui.Group("Undimmed").As(out var undimmed)
            .Child(Panels.Highlight(), out var mask)
            .Child(Ui.Icon("Hand", Art.Icons.Hand, 140).At(160, -52).Playing(Tapping))))
        .Add(new TutorialUpgrade { tutorial = shown, tutorialMask = mask, tutorialDimContainer = undimmed });
}
