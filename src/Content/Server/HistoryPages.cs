/*
 * Lays out the list of past purchases and the receipt that one of them opens into. Entry is the
 * row, History the popup that holds a row in its scrolling column, and Letter the receipt. They
 * contain no logic and pass on no references, so the node names are the link to the dialogs. Entry
 * stays above History because static fields are set in the order they stand.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;
using static BrindleDash.Content.Server.PageParts;

namespace BrindleDash.Content.Server;

/// <summary>The player's web purchases, each of them a letter.</summary>
public static class HistoryPages
{
    /// <summary>
    /// The icons open and noOpen lie on the same spot for the two states of a letter, so one has to
    /// be hidden. The badge is a child of noOpen and disappears with it.
    /// </summary>
    private static readonly Template Entry = new("historyItem", node => node
        .Sized(Width - 80, 160)
        .Add(new Image(Art.Panels.Card))
        .Clickable()
        .Child(Ui.Icon("open", Art.Icons.Document, 96).Pinned(Anchor.Left, 88, 4))
        .Child(Ui.Icon("noOpen", Art.Icons.Mail, 104).Pinned(Anchor.Left, 88, 4).Child(Panels.Badge("Badge").Scaled(0.8f).At(-6, -14)))
        .Child(Ui.Label("Title", "Purchase delivered", TextStyles.Inked with { Size = 44 }).Aligned(Anchor.Left).Stretched(170, 24, 100, 80))
        .Child(Ui.Label("time", "", TextStyles.InkedSmall).Aligned(Anchor.Left).Stretched(170, 80, 100, 34))
        .Child(Ui.Icon("Arrow", Art.Icons.ArrowRight, 64).Pinned(Anchor.Right, -62, 4)));

    /// <summary>
    /// The list, the waiting sign and the empty notice share the well, and none is switched off
    /// here. The list is 990 - 52 = 938 high; five rows take 5 × 160 + 4 × 12 = 848, so part of a
    /// sixth shows.
    /// </summary>
    public static readonly Template History = DialogPages.Popup(MailDialog.PageName, page => page
        .Child(Board("HISTORY", 1200).Closable()
            .Child(Panels.Inset("Well", Width, 990).Down(625)
                .Child(Lists.Scrolling("list", Ui.Column("Content", spacing: 12).Child(Entry)).Stretched(36, 26, 4, 26))
                .Child(Waiting("load", "Fetching your purchases..."))
                .Child(Ui.Group("empty")
                    .Child(Ui.Icon("Picture", Art.Treasure.ChestShut, 380).At(0, 110))
                    .Child(Ui.Label("Title", "No purchases yet", TextStyles.Heading).Sized(Width - 60, 70).At(0, -110))
                    .Child(Ui.Label("Text", "Gem packs that you buy are listed here.", TextStyles.Caption).Sized(Width - 60, 50).At(0, -175))))));

    /// <summary>
    /// The text set here stays on the receipt until something else is written to contentText.
    /// </summary>
    public static readonly Template Letter = DialogPages.Popup(MailDataView.PageName, page => page
        .Child(Panels.ParchmentDialog("content", "RECEIPT", BoardWidth, 980, Art.Panels.RibbonBlue).Closable()
            .Child(Ui.Icon("Picture", Art.Treasure.Gems[1], 260).Down(235))
            .Child(Ui.Paragraph("contentText", "This letter is empty.", TextStyles.Inked).Sized(Width - 50, 340).Down(530).Verbatim())
            .Child(Buttons.Text("BackBtn", "BACK", ButtonColor.Blue).Up(160))));
}
