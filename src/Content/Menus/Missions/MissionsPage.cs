/*
 * Builds the daily missions popup as a board with one card for each mission. Build makes the rows,
 * stacks them on the board and gives their PanelDailyMission components, in the same order, to
 * popup_dailyMissions on the sheet. Row starts its texts empty and passes the labels, icons and
 * bar to its panel to fill in.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

internal static class MissionsPage
{
    /// <summary>
    /// One row for each pool in MissionPools. Three cards of 250 with gaps of 22 take 794 of the
    /// 840 left on the board (1080 - 110 - 130); a fourth would need 1066.
    /// </summary>
    private const int RowCount = 3;

    public static Node Build(Image dimmer)
    {
        // The array matters, since the rows are read twice below. A lazy query would build a
        // second set of cards, and the popup would control panels that are not on the board.
        var rows = Enumerable.Range(1, RowCount).Select(Row).ToArray();
        return Popups.Sheet("MissionsPopup")
            .Child(Popups.Board("DAILY MISSIONS", 1000, 1080, Art.Panels.RibbonGold)
                .Child(Ui.Column("Rows", spacing: 22).Stretched(0, 110, 0, 130).WithChildren(rows))
                .Child(Trimmings.Line("Note", $"{InlineIcons.Clock} New missions every day", TextStyles.Caption with { Size = 36 }, 700)
                    .Pinned(Anchor.Bottom, 0, 100)))
            .Add(new popup_dailyMissions { bgWhitePopups = dimmer, panels = [.. rows.Select(row => row.Get<PanelDailyMission>())] });
    }

    private static Node Row(int number)
    {
        // Made ahead of the tree because the button widget, the panel and the click handler all
        // need this same object. The three currency icons share one spot, as do the claim button
        // and the check mark, so the panel is given each of them separately.
        var claim = new CustomButton();
        return Panels.Card($"Mission{number}", 880, 250)
            .Child(Panels.Inset("Reward", 180, 196).At(-324, 4)
                .Child(Icon(Art.Icons.Coin), out var coin)
                .Child(Icon(Art.Icons.Energy), out var energy)
                .Child(Icon(Art.Icons.Gem), out var gem)
                .Child(Trimmings.Line("Amount", "", TextStyles.Body with { Size = 46 }, 150).At(0, -54), out Label amount))
            .Child(Ui.Paragraph("Goal", "", TextStyles.Inked with { Size = 42 }).Sized(390, 110).At(-14, 44).Aligned(Anchor.Left), out Label goal)
            .Child(Meters.Bar("Bar", 390, height: 56).At(-14, -54).Child(Ui.Label("Progress", "", TextStyles.Small), out Label progress), out var bar)
            .Child(Buttons.Text("Claim", "CLAIM", ButtonColor.Green, 216, 96, claim).At(308, 4))
            .Child(Ui.Icon("Claimed", Art.Icons.Check, 130).At(308, 4).Playing(PageClips.Open), out var check)
            .Add(new PanelDailyMission
            {
                goalText = goal,
                progressText = progress,
                rewardNumberText = amount,
                coinIcon = coin,
                energyIcon = energy,
                gemIcon = gem,
                checkmarkImage = check,
                barFill = bar.GetChild("Fill").Get<Image>(),
                collectBtn = claim,
            }, out var panel)
            .With(_ => claim.Clicked += panel.Collect);

        static Node Icon(Sprite sprite) => Ui.Icon("Icon", sprite, 108).At(0, 28);
    }
}
