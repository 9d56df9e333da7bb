using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.Server;

public sealed class WebPageTests
{
    /// <summary>
    /// Two pages that cannot be shown, the second asked for before the box of the first is up or while it is: the one box shows the
    /// latest, which is the one on the clipboard.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_page_that_cannot_be_shown_is_the_one_on_screen_and_on_the_clipboard(bool isFirstShown)
    {
        const string Second = "https://pages.example/privacy";
        using var game = TestGame.AtMenu();
        game.Browser.Problem = "xdg-open is not installed";
        game.World.Enter();

        WebPages.Open("https://pages.example/terms");
        if (isFirstShown)
        {
            game.WaitFor(NoBrowserDialog.PageName).Settle();
        }

        WebPages.Open(Second);
        game.WaitFor(NoBrowserDialog.PageName).Settle();

        Assert.Equal((Second, Second, 1), (game.TextOf("Copied/Address"), game.Clipboard.Text, game.FindAll(NoBrowserDialog.PageName).Count()));
    }
}
