/*
 * Builds the daily rewards popup: a sheet with a board, seven day tiles and two collect buttons.
 * Build lays out the tiles first, then makes the CalendarScript that holds them, and lets the
 * board's builder calls fill in the script's remaining fields. Day makes one tile with empty texts
 * and a dayRewardTile that holds its parts, and Crown decorates the last one.
 */
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;

namespace BrindleDash.Content.Menus;

internal static class CalendarPage
{
    /// <summary>
    /// Two rows of this many plus one wide tile make 2 * 3 + 1 = 7 days. The column sum in Build
    /// subtracts 1 to centre three columns, so it has to change along with this number.
    /// </summary>
    private const int DaysInRow = 3;
    private const float ColumnWidth = 292;
    private const float RowHeight = 318;

    public static Node Build(Image dimmer, Node availableMark, GameEvent collected)
    {
        // Day 4, counted from zero, falls in column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it sits at
        // (0, 102). The array runs in day order, and the tiles given to the script keep that
        // order.
        Node[] days =
        [
            .. Enumerable.Range(0, 2 * DaysInRow)
                .Select(day => Day(day, Art.Panels.CardBlue, 306).At((day % DaysInRow - 1) * ColumnWidth, 420 - day / DaysInRow * RowHeight)),
            Day(2 * DaysInRow, Art.Panels.CardViolet, 954).At(0, 420 - 2 * RowHeight).With(day => Crown(day.GetChild("Card"))),
        ];
        // Made before the sheet, because the calls below write its button and text fields through
        // out arguments and the collect handler captures it.
        var calendar = new CalendarScript
        {
            bgWhitePopups = dimmer,
            tiles = [.. days.Select(day => day.Get<dayRewardTile>())],
            marker_available = availableMark,
            onCollectEvent = collected,
        };
        return Popups.Sheet("CalendarPopup")
            .Child(Popups.Board("DAILY REWARDS", 1000, 1380).At(0, -40)
                .WithChildren(days)
                .Child(Trimmings.SecondCollectButton(out calendar.text_collectAD), out calendar.btn_collectAD)
                .Child(Popups.CollectButton(() => calendar.DoCollectReward(doubleGift: false), out calendar.text_collect)
                    .At(0, -510), out calendar.btn_collect))
            .Add(calendar);
    }

    /// <summary>Two dragons guard the last day's treasure.</summary>
    private static void Crown(Node card)
    {
        // The negated side mirrors the right-hand dragon: side -1 gives a scale of 1.2 at x =
        // -204, and side 1 gives -1.2 at x = 204, so the two face opposite ways.
        foreach (var side in new[] { -1, 1 })
        {
            card.Child(Panels.KnotBand("Knots", 216, Art.Panels.KnotBandGold).At(side * 344, -14))
                .Child(Ui.Image("Dragon", Art.Panels.Dragon).Scaled(-side * 1.2f, 1.2f).At(side * 204, 4));
        }

        card.Child(Trimmings.Sparkles(300, 160));
    }

    /// <summary>
    /// Title, picture and amount are children of the card, which the tile knows as its insides. The
    /// highlight and the check mark are its siblings, so they can change without it.
    /// </summary>
    private static Node Day(int day, Sprite card, float width) => Ui.Group($"Day{day + 1}").Sized(width, 334).Scaled(dayRewardTile.RestScale)
        .Child(Panels.Highlight(), out var highlight)
        .Child(Ui.Image("Card", card).Stretched().As(out var insides)
            .Child(Trimmings.Rays(270, Color.White.WithAlpha(0.35f)))
            .Child(Trimmings.Line("Title", "", TextStyles.Body with { Size = 44 }, 240).At(0, 122), out Label title)
            .Child(Ui.Image("Picture", Art.Treasure.Coins[0]).Scaled(0.72f).At(0, 6), out Image picture)
            .Child(Trimmings.Line("Amount", "", TextStyles.Number, 240).At(0, -108), out Label amount))
        .Child(Ui.Icon("Done", Art.Icons.Check, 160), out var check)
        .Add(new dayRewardTile { blueFx = highlight, checkmark = check, insides = insides, title = title, reward_text = amount, icon_image = picture });
}
