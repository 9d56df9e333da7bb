/*
 * Builds the page that shows the coins earned in a run, with the wallet, a drag hint and buttons
 * for another run and for the heroes. The tree is one chained expression that catches its widgets
 * in out variables, and its last step hands them to an EndGamePanel. That step has to stay last,
 * because the variables are set only as the chain runs.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.StageMode;
using static BrindleDash.Content.StageMode.PageParts;

namespace BrindleDash.Content.StageMode;

internal static class ResultsPage
{
    /// <summary>
    /// The earned amount reaches the panel as the UICurrencyUpdater added to the label, not as the
    /// label itself.
    /// </summary>
    public static Node Build() => Ui.Group("Results").Inactive().Playing(PageClips.FadeIn)
        .Child(Panels.Dimmer())
        .Child(Coins(out var coins))
        .Child(Diamonds(out var diamonds))
        .Child(Panels.Dialog("Board", "PLUNDER", 820, 680).At(0, 300)
            .Child(Rays(560).At(0, 70))
            .Child(Ui.Image("Hoard", Art.Treasure.Coins[3]).At(0, 70))
            .Child(Panels.Inset("Earned", 480, 140).At(0, -180)
                .Child(Ui.Label("Text", "0", TextStyles.Title with { Color = Palette.Gold }).Add(new UICurrencyUpdater(), out var earned))))
        .Child(DragHint("Tutorial", "Hold and drag to fight").At(0, -340), out var tutorial)
        .Child(Buttons.Tile("Heroes", Art.Icons.Helmet, "HEROES", ButtonColor.Blue, button: Push(out var heroes)).Pinned(Anchor.Bottom, -280, 190))
        .Child(Buttons.Large("Again", "AGAIN", ButtonColor.Green, 520, 220, Push(out var again)).Pinned(Anchor.Bottom, 130, 190))
        .Add(new EndGamePanel
        {
            m_earnedCoinsText = earned,
            m_coinsText = coins,
            m_diamondsText = diamonds,
            m_tuto = tutorial,
            m_startButton = again,
            m_characterButton = heroes,
        });
}
