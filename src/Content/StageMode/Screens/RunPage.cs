/*
 * Builds the page shown over the field during a run and connects it to a GamePanel. The widgets
 * are created first and caught in out variables, the end-of-run offers come from an OfferPage
 * whose popup is placed inside this page, and the panel then receives references to both. Last
 * come the click handlers and a per-frame binding that ties the pause button to the scene's state.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

/// <summary>What lies over the field in a run.</summary>
internal static class RunPage
{
    /// <summary>
    /// Handed to the panel as its revive time.
    /// </summary>
    private const int ReviveSeconds = 5;

    /// <summary>
    /// In keeps the hint invisible for its first quarter of a second and then fades it in. End
    /// starts at 0.6 at once, as there is no cross-fade, and is gone after 0.12 seconds.
    /// </summary>
    private static readonly StateMachine HintMoves = new StateMachine(crossFade: 0)
        .State(new Clip("In", 0.5f).Fade(Clip.Self, (0, 0), (0.25f, 0), (0.5f, 1)))
        .State(new Clip("End", 0.12f).Fade(Clip.Self, (0, 0.6f), (0.12f, 0)))
        .FromAny("End", When.Trigger("End"));

    public static Node Build(MainSceneManager scene, CurrentStageTable table)
    {
        // Created before the page, since its popup becomes a child there and its parts are needed
        // again for the panel.
        var offers = new OfferPage();
        // The order of the children matters to anyone adding one: the tint comes first and the
        // offers' popup last. The banner's texts start empty and the banner itself transparent,
        // while the boss alert and tutorial start inactive.
        var page = Ui.Group("Run").Inactive()
            .Child(RunGauges.ScreenTint())
            .Child(Meters.Counter("Coins", Art.Icons.Coin, 270).Anchored(Anchor.TopLeft, 62, -34), out Label coins)
            .Child(Ui.Label("Score", "0", TextStyles.Title).Sized(340, 96).Anchored(Anchor.Top, 0, -30), out Label score)
            .Child(Buttons.Icon("Pause", Art.Icons.Pause, ButtonColor.Blue, 116, Push(out var pause)).Anchored(Anchor.TopRight, -28, -20))
            .Child(RunGauges.Progress().Pinned(Anchor.Top, 0, -204))
            .Child(RunGauges.Health().Anchored(Anchor.BottomLeft, 76, 40))
            .Child(RunGauges.WeaponPips().Anchored(Anchor.BottomRight, -30, 34), out UIGameWeaponLevel pips)
            .Child(Ui.Group("StageBanner").Sized(800, 240).At(0, 430).Faded(0)
                .Child(Ui.Label("Biome", "", TextStyles.Banner).AlongBottom(130), out Label biome)
                .Child(Panels.Ribbon("Ribbon", "", 560).Anchored(Anchor.Top, 0, 20), out Label stage)
                .As(out var banner))
            .Child(Ui.Label("BossAlert", "", TextStyles.Title with { Color = Palette.Red }).Sized(960, 100).At(0, 200).Inactive(), out Label bossAlert)
            .Child(DragHint("Tutorial", "Hold and drag to fight").At(0, -60).Inactive().Playing(HintMoves), out var tutorial)
            .Child(offers.Popup)
            .Sounding(Sounds.StartSound);
        // The animator is fetched from the popup node itself, so the offers' popup must carry one.
        var panel = new GamePanel
        {
            m_backButton = pause,
            m_scoreText = score,
            m_coinsText = coins,
            m_tuto = tutorial,
            m_bossAlert = bossAlert,
            m_weaponsLevel = pips,
            m_stageTable = table,
            m_stageWidget = banner,
            m_stageWidgetLevelText = stage,
            m_stageWidgetBiomeText = biome,
            m_endgamePopup = offers.Popup,
            m_endGamePanelAnimator = offers.Popup.Get<Animator>(),
            m_engameMessageText = offers.Title,
            m_endCoinsText = offers.KeptCoins,
            m_earnedCoinsText = offers.Counter,
            m_doubleCoinsVideoButton = offers.Double,
            m_quitButton = offers.Quit,
            m_reviveWithGemButton = offers.Revive,
            m_ToHideForEndGame = offers.ReviveGroup,
            m_reviveArrow = offers.Hand,
            m_reviveArrowFill = offers.Ring,
            m_reviveRemainingTime = offers.SecondsLeft,
            m_reviveTime = ReviveSeconds,
        };
        offers.Double.onClick += panel.DoubleCoins;
        // Declining the offers has no field in the panel, so this subscription is what links that
        // button to it.
        offers.Decline.onClick += panel.OnBackButtonPressed;
        // The pause button's state is rewritten every frame from gamePlaying, so a value set
        // elsewhere would not last.
        return page.Add(panel).Add(new Binding { EachFrame = () => pause.isInteractable = scene.gamePlaying });
    }
}
