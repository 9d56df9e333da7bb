/*
 * Builds the top of the screen for both kinds of run. LevelPart holds the progress bar and the
 * boss's bar in about the same place, and EndlessPart holds the clock. The owner picks a part by
 * switching nodes, whereas the choice between the two bars is made by the animator, from a boolean
 * parameter. Sliders and labels are left in fields for the owner to fill.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>The top of the screen during a run: the level's progress, the boss's health, or the time survived.</summary>
internal sealed class RunDisplay
{
    public readonly Node Node;
    public readonly Node LevelPart;
    /// <summary>
    /// Starts inactive, while LevelPart starts active, so an endless run has to swap the two.
    /// </summary>
    public readonly Node EndlessPart;
    public readonly Slider Progress;
    public readonly Slider BossHealth;
    public readonly Label Percent;
    public readonly Label Level;
    public readonly Label NextLevel;
    public readonly Label Time;

    /// <summary>
    /// Each state hides the other's bar by opacity alone. Both nodes stay active, so their sliders
    /// can be set while they are out of sight. The clips find the bars by the names "BossBar" and
    /// "Progress", which the constructor must keep.
    /// </summary>
    private static readonly StateMachine BarChoice = new StateMachine(crossFade: 0)
        .State(new Clip("Waves", 1).Fade("BossBar", (0, 0)))
        .State(new Clip("Boss", 1).Fade("Progress", (0, 0)))
        .FromAny("Boss", When.Bool(Cue.BossParameter))
        .FromAny("Waves", When.Bool(Cue.BossParameter, wanted: false));

    /// <summary>
    /// The animator runs two machines side by side: one slides the whole display in from 320 above,
    /// the other chooses the bar. It is unscaled, so slowed game time does not slow it. The boss's
    /// fill is 700 - 2 * 106 = 488 wide, which leaves 106 at either end for the frame, and the
    /// medals stick out 14 past the ends of the progress bar.
    /// </summary>
    public RunDisplay() => Node = Ui.Group("RunDisplay")
        .Add(new Animator(MenuClips.Slide(0, 320, Cue.Go), BarChoice) { IsUnscaled = true })
        .Child(Ui.Group("Level").As(out LevelPart)
            .Child(Meters.FramedBar("Progress", 520, height: 76).At(190, 888).WithValue(out Progress)
                .Child(Ui.Label("Percent", "0%", TextStyles.Body with { Size = 36 }), out Percent)
                .Child(Medal("Level", Art.Buttons.BlueRound, out Level).Pinned(Anchor.Left, -14))
                .Child(Medal("NextLevel", Art.Buttons.WoodRound, out NextLevel).Pinned(Anchor.Right, 14)))
            .Child(Ui.Image("BossBar", Art.Bars.Boss).Sized(700, Art.Bars.Boss.Bounds.Height).At(178, 878)
                .Child(Ui.Image("Fill", Art.Bars.BossFill).Sized(700 - 2 * 106, 32))
                .Child(Ui.Icon("Face", Art.Banners.Boss, 68).At(0, 46))
                .WithValue(out BossHealth)))
        .Child(Ui.Image("Survived", Art.Panels.Counter).Sized(300, 88).At(366, 888).As(out EndlessPart).Inactive()
            .Child(Ui.Icon("Icon", Art.Icons.Hourglass, 104).Pinned(Anchor.Left, 6, 2))
            .Child(Ui.Label("Text", "", TextStyles.Body with { Size = 46 }).Stretched(60, 0, 24, 2), out Time));

    /// <summary>
    /// A round face with an empty number on it. The label is handed back for the owner to write the
    /// level into.
    /// </summary>
    private static Node Medal(string name, Sprite face, out Label number) =>
        Ui.Icon(name, face, 108).Child(Ui.Label("Number", "", TextStyles.Body with { Size = 44 }).Stretched(20, 0, 20, 8), out number);
}
