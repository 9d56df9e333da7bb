/*
 * Builds the middle of the menu: the vista, five markers, the carousel with its light and sparkle,
 * the hero panel and two arrows. The constructor makes the panel and the markers first, because
 * the VikingSlideshow it adds later needs them, along with the gates from the bottom bar. An
 * arrow's click calls ChangeViking on that slideshow. Fading and UpgradeSparkle are only created
 * here, so the owner of the stage has to add them to a node outside it.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Menus;

/// <summary>The middle of the menu: the heroes on their stones, and the panel under the chosen one.</summary>
internal sealed class HeroStage
{
    public readonly Node Node;
    public readonly VikingSlideshow Carousel;
    public readonly Vista Vista = new();
    public readonly HeroPanel Panel;
    public readonly Node[] Arrows;

    /// <summary>
    /// The light, markers, arrows and upgrade sparkle are all placed relative to this height.
    /// </summary>
    private const float Ground = -200;
    /// <summary>A neighbour's size. The chosen hero is twice as large.</summary>
    private const float FigureScale = 0.485f;

    /// <summary>
    /// Begins squashed, 0.8 high and 1.1 wide, and springs to full size with a slight overshoot.
    /// </summary>
    private static readonly Clip StepUp = new Clip("StepUp", 0.3f)
        .ScaleY(Clip.Self, (0, 0.8f), (0.3f, 1, Ease.OutBack))
        .ScaleX(Clip.Self, (0, 1.1f), (0.3f, 1, Ease.OutBack));

    private static readonly ParticleStyle Uplift = new(Art.Icons.Upgrade, Art.Overlays.Sparkle, Art.Overlays.Sparkle)
    {
        Duration = 0.35f,
        Rate = 50,
        Lifetime = new(0.5f, 0.9f),
        Speed = new(3, 6),
        Size = new(0.4f, 0.8f),
        Spread = 0,
        Area = new Vector2(3.6f, 1),
        IsLocal = true,
    };

    public HeroStage(IntVariable chosenHero, UpgradeEvent upgradeRequest, BottomBar bar)
    {
        Panel = new HeroPanel(upgradeRequest);
        // Ordered from left to right with the middle place at index 2. The same array goes into
        // the tree and to the slideshow, so its order matters. Marker adds Ground, which puts the
        // second one at (-392, -224).
        Node[] markers = [Marker(-900, 0), Marker(-392, -24), Marker(0, 0), Marker(392, -24), Marker(900, 0)];
        // Only the light, the carousel and the sparkle lie inside "Display", which StartMenu
        // receives separately as vikingContainer.
        Node = Ui.Group("Heroes")
            .Child(Vista.Node)
            .Child(Ui.Image("Shade", Art.Overlays.Fade).Colored(Palette.Ink.WithAlpha(0.5f)).Sized(Screen.Width, 520).Scaled(1, -1).At(0, -600))
            .WithChildren(markers)
            .Child(Ui.Group("Display").As(out var display)
                .Child(Ui.Image("Light", Art.Pedestals.Light).OnItsPivot().At(0, Ground))
                .Child(Ui.Group("Carousel"), out var carousel)
                .Child(Trimmings.Particles("Uplift", Uplift).At(0, Ground + 60), out ParticleEmitter uplift))
            .Child(Panel.Node)
            .Child(Arrow("PreviousHero", Art.Icons.ArrowLeft, -1), out InputGate left)
            .Child(Arrow("NextHero", Art.Icons.ArrowRight, 1), out InputGate right)
            .Child(Panels.Tooltip("NewHeroTip", "NEW!", 150, 80).At(440, Ground + 310).Playing(PageClips.Bob).Inactive(), out var tooltip);
        // Kept off from the start, so that it does not play when the menu first appears.
        uplift.Node.SetActive(false);
        UpgradeSparkle = new VikingUpgradeFX { parts = uplift };
        carousel.Add(new VikingSlideshow
        {
            currentVikingData = chosenHero,
            positionMarkers = markers,
            bottomDetails = Panel.Details,
            playButtonCanvasGroup = bar.PlayGate,
            infiniteButtonCanvasGroup = bar.EndlessGate,
            leftButton = left,
            rightButton = right,
            rightButtonTooltipNew = tooltip,
        }, out Carousel);
        Arrows = [left.Node, right.Node];
        Fading = new StartMenu { _canvasGroup = Node, vikingContainer = display };
    }

    /// <summary>
    /// StepUp plays on the "Step" group around the stand rather than on the stand itself, so its
    /// end value of 1 leaves FigureScale untouched.
    /// </summary>
    public static Template<VikingTile> Slot { get; } = new("HeroSlot", node => node.Sized(0, 0)
        .Child(Ui.Image("Stone", Art.Pedestals.Lit).OnItsPivot().Scaled(0.47f))
        .Child(Ui.Group("Step").Sized(0, 0).Playing(StepUp).Child(Ui.Stage("Stand", FigureScale), out var stand))
        .Child(Ui.Icon("Lock", Art.Icons.Lock, 76).At(0, 20), out var padlock)
        .Add(new VikingTile { stand = stand, lockedMark = padlock }));

    /// <summary>It switches <see cref="Node"/> off, and so must sit elsewhere.</summary>
    public StartMenu Fading { get; }

    /// <summary>It too sits elsewhere, so that its time runs out during a run as well.</summary>
    public VikingUpgradeFX UpgradeSparkle { get; }

    private static Node Marker(float x, float y) => new Node("Marker").At(x, Ground + y);

    /// <summary>
    /// The step sets both the side and the direction: -1 puts the arrow at x = -456 and moves the
    /// carousel by -1. The arrows are built before Carousel is assigned, which works because the
    /// lambda reads the field only when clicked.
    /// </summary>
    private Node Arrow(string name, Sprite icon, int step) => Ui.Group(name).Sized(150, 150).At(step * 456, Ground - 122).Add(new InputGate())
        .Child(Ui.Icon("Icon", icon, 124))
        .Clickable()
        .OnClick(() => Carousel.ChangeViking(step));
}
