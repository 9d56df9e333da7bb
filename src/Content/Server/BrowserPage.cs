/*
 * Lays out the popup for a page that the browser did not open, with one group for an address that
 * was copied and another for a page that is refused.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;

namespace BrindleDash.Content.Server;

/// <summary>What the player sees when a page cannot be shown in the browser: its address, to open by hand.</summary>
public static class BrowserPage
{
    /// <summary>
    /// Copied and Refused cover the same area and both start active, so one must be hidden when the
    /// dialog is shown. Inside the margins the well is 470 - 60 = 410 high: the text of Copied ends
    /// at 140 + 110 = 250 and the address begins at 410 - 145 = 265, so there is little room for
    /// either to grow.
    /// </summary>
    public static readonly Template NoBrowser = DialogPages.Popup(NoBrowserDialog.PageName, page => page
        .Child(Panels.Dialog("bg", "NO BROWSER", 860, 860)
            .Child(Panels.Inset("Well", 720, 470).Anchored(Anchor.Top, 0, -Panels.DialogHeadroom)
                .Child(Ui.Group("Copied").Stretched(30)
                    .Child(Ui.Icon("Icon", Art.Icons.Warning, 120).Pinned(Anchor.Top, 0, -70))
                    .Child(Ui.Paragraph("Text", "Your browser could not be opened.\nThe address is on your clipboard:", TextStyles.Body)
                        .AlongTop(110, down: 140))
                    .Child(Ui.Paragraph("Address", "", TextStyles.Link with { Size = 32 }).AlongBottom(145, up: 0).Aligned(Anchor.Top).Verbatim()))
                .Child(Ui.Group("Refused").Stretched(30)
                    .Child(Ui.Icon("Icon", Art.Icons.Warning, 200).Pinned(Anchor.Top, 0, -120))
                    .Child(Ui.Paragraph("Text", "This page cannot be opened.", TextStyles.Body).AlongBottom(120, up: 30))))
            .Child(Buttons.Text("OK", "OK", ButtonColor.Green).Pinned(Anchor.Bottom, 0, 150))
            .Closable()));
}
