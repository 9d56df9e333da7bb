/*
 * Builds the gauges laid over a run: progress and boss health, player health, weapon level and the
 * tint over the screen. Each builder makes the pictures, then adds the game component that drives
 * them and gives it references to the parts. Health and the tint also carry an Animator, whose
 * clips find their targets by child name and are started by the clip's own name. A renamed child
 * or clip therefore has to be renamed on both sides.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;

namespace BrindleDash.Content.StageMode;

/// <summary>The meters of a run.</summary>
internal static class RunGauges
{
    /// <summary>
    /// Shared by the bar's container and the phase marks, which add 8 to it and so stand out beyond
    /// the bar, 40 against 32.
    /// </summary>
    private const float BarHeight = 32;

    /// <summary>
    /// Colours the socket discs. A socket is 42 wide and its pip 34, so a rim of 4 stays visible
    /// around a pip.
    /// </summary>
    private static readonly Color EmptyPip = Color.Hex("#6b4a4a");

    /// <summary>
    /// Two machines run side by side, so the looping heartbeat of low health does not have to end
    /// for a hit to shake the frame. "Frame" and "Heart" are the names given to the children in
    /// Health.
    /// </summary>
    private static readonly StateMachine[] HealthMoves =
    [
        FigureLayers.Triggered(
            new Clip("Hit", 0.3f).MoveX("Frame", (0, 0), (0.05f, -14), (0.13f, 12), (0.21f, -6), (0.3f, 0)),
            new Clip("Recover", 0.4f).Scale("Heart", (0, 1), (0.15f, 1.4f), (0.4f, 1))),
        FigureLayers.Held(new Clip("Low", 0.5f, loops: true).Scale("Heart", (0, 1), (0.12f, 1.25f), (0.5f, 1))),
    ];

    /// <summary>
    /// These fade the tint image itself. Low ends on the opacity it starts with, 0.35, so the loop
    /// has no visible jump.
    /// </summary>
    private static readonly StateMachine[] TintMoves =
    [
        FigureLayers.Triggered(Flash("Hit", 0.45f), Flash("Recover", 0.6f)),
        FigureLayers.Held(new Clip("Low", 1, loops: true).Fade(Clip.Self, (0, 0.35f), (0.3f, 0.9f), (1, 0.35f))),
    ];

    private static Template<UIGaugeMarker> PhaseMark => new("PhaseMark", node => node
        .Sized(8, BarHeight + 8).Pinned(Anchor.Left)
        .Add(new Image(Art.Basics.Square) { Color = Palette.Ink })
        .Add(new UIGaugeMarker()));

    /// <summary>
    /// The three spans stretch over the same container, whose width is 880 less 106 at either end,
    /// or 668. The eraser is added before the boss's span, so keep that order if you add another.
    /// </summary>
    public static Node Progress() => Ui.Image("Progress", Art.Bars.Boss).Sized(880, Art.Bars.Boss.Bounds.Height)
        .Child(Ui.Group("Container").Sized(880 - 2 * 106, BarHeight)
            .Child(Span("Stage", Art.Bars.FillGold), out UIGameProgressGaugeRect stage)
            .Child(Span("Eraser", Art.Bars.FillWhite), out UIGameProgressGaugeRect eraser)
            .Child(Span("Boss", Art.Bars.BossFill), out UIGameProgressGaugeRect boss)
            .As(out var container))
        .Add(new UIGameProgressGauge
        {
            m_container = container.UiRect,
            max = 100,
            m_stageProgression = stage,
            m_bossHealth = boss,
            m_bossHealthEraser = eraser,
            m_bossPhaseMarkerPrefab = PhaseMark,
            strength = 10,
            vibration = 24,
        });

    /// <summary>
    /// The fill belongs to the framed bar and is looked up by the name "Fill", then inset within
    /// the frame before its Image is handed over.
    /// </summary>
    public static Node Health() => Ui.Group("Health").Sized(400, 72)
        .Child(Meters.FramedBar("Frame", 400, Art.Bars.FillWhite), out var frame)
        .Child(Ui.Icon("Heart", Art.Icons.Heart, 104).Pinned(Anchor.Left))
        .Add(new Animator(HealthMoves) { IsUnscaled = true })
        .Add(new UIPlayerHealth
        {
            m_fillImage = frame.GetChild("Fill").Stretched(50, 20, 20, 20).Get<Image>(),
            m_states = [new(Color.Hex("#7fe040")), new(Palette.Gold, 60), new(Color.Hex("#ff4a3c"), 30)],
        });

    public static Node WeaponPips()
    {
        // The pips are put into an array because they are used twice, as children of the sockets
        // and as the component's icons. A lazy sequence would create new nodes on the second pass,
        // and the component would then drive discs that are not on the screen.
        Node[] pips = [.. Enumerable.Range(0, AUpgradableWeapon.maxLevel).Select(_ => Ui.Icon("Pip", Art.Basics.Disc, 34))];
        // Sockets stand 48 apart starting at 90, so the first three are at 90, 138 and 186, in the
        // same order as the icons.
        return Ui.Image("Weapons", Art.Panels.Counter).Sized(330, 84)
            .Child(Ui.Icon("Icon", Art.Icons.Swords, 100).Pinned(Anchor.Left, 8, 2))
            .WithChildren(pips.Select((pip, place) => Ui.Icon("Socket", Art.Basics.Disc, 42).Colored(EmptyPip)
                .Pinned(Anchor.Left, 90 + place * 48).Child(pip)))
            .Add(new UIGameWeaponLevel { upgradesColor = [Palette.Green, Color.Hex("#58b8ff")], icons = [.. pips.Select(pip => pip.Get<Image>())] });
    }

    /// <summary>
    /// The image starts fully transparent, so nothing is seen until a clip or the component raises
    /// its opacity.
    /// </summary>
    public static Node ScreenTint() => Ui.Image("Tint", Art.Overlays.Vignette).Stretched().Faded(0)
        .Add(new Animator(TintMoves) { IsUnscaled = true })
        .Add(new UIFeedbackScreen
        {
            lowHealthPercentage = 0.25f,
            m_hitColor = Color.Hex("#ff1414"),
            m_lowHelathColor = Color.Hex("#e0101090"),
            m_recoverColor = Color.Hex("#6cff5070"),
        });

    private static Node Span(string name, Sprite fill) => Ui.Image(name, fill).Stretched().Add(new UIGameProgressGaugeRect());

    /// <summary>
    /// InQuad lets go slowly: halfway through, the fade has covered a quarter of its way and the
    /// opacity is still 0.75.
    /// </summary>
    private static Clip Flash(string name, float seconds) => new Clip(name, seconds).Fade(Clip.Self, (0, 1), (seconds, 0, Ease.InQuad));
}
