/*
 * Lays out the rating popup under the name in GuideView.PageName, with a star row built by Star
 * for each number up to GuideView.Stars, and Services registers it with the world.
 */
using BrindleDash.Content.Framework;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Server;
using static BrindleDash.Content.Server.PageParts;

namespace BrindleDash.Content.Server;

/// <summary>The rating prompt that the server can switch on.</summary>
public static class RatingPage
{
    /// <summary>
    /// The three texts share one spot, 470 below the board's top, so they are readable only one at
    /// a time.
    /// </summary>
    public static readonly Template Page = DialogPages.Popup(GuideView.PageName, page => page
        .Child(Board("YOUR VERDICT", 1000, Art.Panels.RibbonViolet).Closable("close")
            .Child(Emblem(Art.AstridFront.Head, 270).Down(260))
            .Child(Words("text1", "How do you like Brindle Dash?\nPick a star to rate it.").Down(470))
            .Child(Words("text2", "Skol! We would love to hear\nwhat you like best.").Down(470))
            .Child(Words("text3", "Thank you. Will you tell us\nwhat we could do better?").Down(470))
            .Child(Panels.Inset("Image", Width, 180).Down(645).WithChildren(Enumerable.Range(1, GuideView.Stars).Select(Star)))
            .Child(Ui.Group("gobtn").Child(MainButton("go", "GO").Up(155)))));

    /// <summary>
    /// Star 3 sits in the middle and star 1 at (1 - 3) * 144 = -288, so the row is balanced for
    /// five stars.
    /// </summary>
    private static Node Star(int number) => Ui.Icon($"star{number}", Art.Icons.StarEmpty, 132).At((number - 3) * 144, 0).Clickable()
        .Child(Ui.Icon("clicked", Art.Icons.Star, 132).Playing(PageClips.Open));
}
