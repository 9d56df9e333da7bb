using BrindleDash.Content.Widgets;

namespace BrindleDash.Playtest;

/// <summary>
/// What the <see cref="Monkey"/> would never get right by chance: a form that is in order, and a payment in the browser.
/// Without a server, a form in order is what brings up the page that says so.
/// </summary>
internal static class AccountErrands
{
    private static readonly string[] Names = [Accounts.Email, "ulf@example.com"];
    private static readonly string[] Entrances = ["Options", "Account", "GemsPlus", "GemShop", "History", "payChannel", "Pack/Buy", "Confirm"];
    private static readonly string[] FormButtons = ["SignBtn", "LoginBtn", "ConfirmBtn"];

    public static void Run(TestGame game, RandomSource random)
    {
        // A link may well have expired by now, which is none of the game's business.
        foreach (var link in game.Browser.Opened.Where(url => url.Contains("/checkout/")))
        {
            game.Server?.Browse(new WebRequest(link) { Body = "" });
        }

        game.Browser.Opened.Clear();
        if (FormButtons.FirstOrDefault(game.CanTap) is { } send)
        {
            FillForm(game, random);
            TryTap(game, send);
        }
        else if (Entrances.Where(game.CanTap).ToList() is { Count: > 0 } entrances)
        {
            game.Tap(random.Pick(entrances)).Settle();
        }
    }

    private static void FillForm(TestGame game, RandomSource random)
    {
        (string Field, Func<string> Text)[] answers =
        [
            ("inputEmail", () => random.Pick(Names)),
            ("inputPhone", () => "5550142"),
            ("inputCode", () => game.Server is null ? "123456" : game.MailedCode),
            ("inputPassword", () => Accounts.Password),
            ("inputPasswordConfirm", () => Accounts.Password),
        ];
        foreach (var (field, text) in answers.Where(answer => game.CanTap(answer.Field)))
        {
            game.Fill(field, text());
        }

        if (game.CanTap("AgreeToggle") && !game.Shows("AgreeToggle/Mark"))
        {
            game.Agree();
        }
    }

    private static void TryTap(TestGame game, string name)
    {
        if (game.CanTap(name))
        {
            game.Tap(name).Settle();
        }
    }
}
