/*
 * Builds four separate trees: the boss alarm, the hint on how to play, the victory splash and the
 * energy spent. The clips at the top hold the motion, and each builder plays them on the very node
 * that should move. In all but the last, a script on the tree is handed the pieces it has to
 * control, most of which start inactive. Two clips also call back into a script: Hinting to change
 * its text, and the alarm to say that its entrance is over.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

/// <summary>What is laid over a run for a moment. None of it takes the pointer.</summary>
internal static class RunOverlays
{
    /// <summary>
    /// Swings the hand from side to side, leaning as it goes. The last keys equal the first, so the
    /// loop has no jump. The reach of 210 stays within the track, which extends 260 to either side.
    /// </summary>
    private static readonly Clip Sweep = new Clip("Sweep", 1.8f, loops: true)
        .MoveX(Clip.Self, (0, -210), (0.9f, 210), (1.8f, -210))
        .Rotate(Clip.Self, (0, 8), (0.9f, -8), (1.8f, 8));

    /// <summary>
    /// The text is changed at time zero, when the line is fully faded out, so the player does not
    /// see it switch. Each hint then stays readable for about two seconds of the 2.4.
    /// </summary>
    private static readonly Clip Hinting = new Clip("Hinting", 2.4f, loops: true)
        .Fade(Clip.Self, (0, 0), (0.2f, 1), (2.2f, 1), (2.4f, 0))
        .Call<ChangeText>(0, hint => hint.ChangeTheText());

    /// <summary>
    /// The fade is over after 0.1 s, so that the elastic overshoot of the scale is seen at full
    /// opacity.
    /// </summary>
    private static readonly Clip Triumph = new Clip("Triumph", 0.6f)
        .Scale(Clip.Self, (0, 0.2f), (0.6f, 1, Ease.OutElastic))
        .Fade(Clip.Self, (0, 0), (0.1f, 1, Ease.Linear));

    /// <summary>After a boss the hero walks on into the next land for a good while, and the splash would hide it.</summary>
    private static readonly Clip MakingWay = new Clip("MakingWay", 4).Fade(Clip.Self, (3.5f, 1), (4, 0));

    /// <summary>
    /// Pops up to full size in the first 0.3 s, rises 110 over the whole clip, and starts to fade
    /// only at 0.7 s, which leaves time to read the number.
    /// </summary>
    private static readonly Clip Spending = new Clip("Spending", 1.2f)
        .MoveY(Clip.Self, (0, 0), (1.2f, 110, Ease.OutCubic))
        .Scale(Clip.Self, (0, 0.5f), (0.3f, 1, Ease.OutBack))
        .Fade(Clip.Self, (0.7f, 1), (1.2f, 0));

    /// <summary>
    /// The band unfolds from no height in 0.25 s while the face beats twice. FinishSpawn is called
    /// at the last moment of the clip, so shortening the clip means moving the call as well.
    /// Nothing leads to "Gone" by itself: it waits for the trigger, whose name is
    /// DangerWarningScript's constant.
    /// </summary>
    private static readonly StateMachine Alarm = new StateMachine(crossFade: 0)
        .State(new Clip("Spawn", 1)
            .ScaleY(Clip.Self, (0, 0), (0.25f, 1, Ease.OutBack))
            .Scale("Face", (0, 1), (0.25f, 1.2f), (0.5f, 1), (0.75f, 1.2f), (1, 1))
            .Call<DangerWarningScript>(1, warning => warning.FinishSpawn()))
        .State(new Clip("Gone", 0.25f).Fade(Clip.Self, (0, 1), (0.25f, 0)))
        .FromAny("Gone", When.Trigger(DangerWarningScript.FadeOutTrigger));

    /// <summary>Plays whenever it is shown.</summary>
    public static Node BossWarning() => Trimmings.Veil("BossWarning").Colored(Color.Hex("#7a1228d0")).Sized(Screen.Width, 220).At(0, 160).Inactive()
        .Child(Panels.KnotBand("Top", Screen.Width, Art.Panels.KnotBandGold).At(0, 110))
        .Child(Panels.KnotBand("Bottom", Screen.Width, Art.Panels.KnotBandGold).At(0, -110))
        .Child(Ui.Image("Face", Art.Banners.Boss).At(-210, 0))
        .Child(Trimmings.Line("Text", "BOSS", TextStyles.Banner, 400).At(90, 0))
        .Playing(Alarm).As(out Animator animator)
        .Add(new DangerWarningScript { animator = animator, delayedFadeout = 0.2f });

    /// <summary>
    /// PauseScreen sits on the outer group, which stays active, and holds the veil, the gesture and
    /// the words, which start inactive. The gesture is also fully faded, so switching it on is not
    /// enough to make it visible. ChangeText is added to the same node that plays Hinting, because
    /// that clip calls it.
    /// </summary>
    public static Node SlowMotionHint() => Ui.Group("SlowMotion")
        .Child(Trimmings.Veil("Veil").Inactive(), out Image veil)
        .Child(Ui.Group("Gesture").Sized(0, 0).At(0, -760).Faded(0).Inactive().As(out var gesture)
            .Child(Ui.Image("Track", Art.Panels.Shade).Sized(520, 30).Colored(Palette.Cream.WithAlpha(0.6f))
                .With<Image>(image => image.DetailScale = 0.5f))
            .Child(Ui.Image("Left", Art.Icons.ArrowLeft).At(-310, 0))
            .Child(Ui.Image("Right", Art.Icons.ArrowRight).At(310, 0))
            .Child(Ui.Image("Hand", Art.Icons.Hand).OnItsPivot().Playing(Sweep)))
        .Child(Ui.Group("Words").Sized(0, 0).At(0, -170).Inactive().Playing(PageClips.FadeIn).As(out var words)
            .Child(Trimmings.Line("Title", "DRAG TO PLAY", TextStyles.Title with { Size = 80 }, 960).Playing(PageClips.Pulse))
            .Child(Trimmings.Line("Hint", "", TextStyles.Body with { Color = Palette.Tan }, 960).At(0, -84).As(out Label hint)
                .Add(new ChangeText { m_text = hint, allTexts = ["Hold and move to steer", "Your hero shoots unaided", "Let go, and time slows down"] })
                .Playing(Hinting)))
        .Add(new PauseScreen { bg = veil, handBarMotion = gesture, text_dragPlay = words });

    /// <summary>
    /// MakingWay fades the splash node and with it everything inside, while the crest plays its own
    /// entrance further down, so the two clips do not meet on one node. The control script is on
    /// the outer group and not on the splash, which starts inactive.
    /// </summary>
    public static Node VictorySplash() => Ui.Group("Victory")
        .Child(Ui.Group("Splash").Sized(0, 0).At(0, 260).Inactive().Playing(MakingWay).As(out var splash)
            .Child(Ui.Group("Glory").Sized(0, 0).Playing(PageClips.FadeIn).Child(Trimmings.Rays(1400, Palette.Cream.WithAlpha(0.9f))))
            .Child(Trimmings.Confetti())
            .Child(Ui.Image("Crest", Art.Splashes.Victory).Playing(Triumph))
            .Child(Trimmings.Sparkles(800, 500)))
        .Add(new VictorySplashControl { splash = splash });

    /// <summary>The price of a run, rising from the play button.</summary>
    public static Node SpentEnergy() => Ui.Group("SpentEnergy").Sized(0, 0).At(0, -860).Inactive().Playing(Spending)
        .Child(Trimmings.Line("Under", "", TextStyles.Banner with { Color = Palette.DeepBlue }, 200).At(-60, -8))
        .Child(Trimmings.Line("Over", "", TextStyles.Banner with { Color = Palette.Sky }, 200).At(-60, 0))
        .Child(Ui.Icon("Icon", Art.Icons.Energy, 140).At(70, 0));
}
