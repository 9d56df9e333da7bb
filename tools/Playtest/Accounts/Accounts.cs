using System.Text.RegularExpressions;
using BrindleDash.Game.Server;

namespace BrindleDash.Playtest;

/// <summary>Accounts and purchases as a player goes through them: on the real pages, and against the real local server.</summary>
public static partial class Accounts
{
    public const string Email = "astrid@example.com";
    public const string Password = "swan-wing-7";

    [GeneratedRegex(@"code is (\d{6})")]
    private static partial Regex CodeInMail { get; }

    extension(TestGame game)
    {
        public LoginNetManager Account
        {
            get
            {
                game.World.Enter();
                return LoginNetManager.instance;
            }
        }

        /// <summary>The reset code in the newest mail.</summary>
        public string MailedCode => CodeInMail.Match(File.ReadAllText(Directory.GetFiles(game.Server!.OutboxFolder).Max()!)).Groups[1].Value;

        /// <summary>Resets the password as the player would on another device, which ends every session of the account.</summary>
        public TestGame ResetPasswordElsewhere(string email = Email, string newPassword = Password)
        {
            game.Server!.Call("/hpay/sys/password/find", $$"""{"email":"{{email}}"}""");
            var reset = $$"""{"email":"{{email}}","captcha":"{{game.MailedCode}}","newPassword":"{{newPassword}}"}""";
            game.Server.Call("/hpay/sys/password/reset", reset);
            return game;
        }

        /// <summary>From the menu. The options popup stays open under the dialog.</summary>
        public TestGame OpenAccount() => (game.CanTap("OptionsPopup/Account") ? game : game.Choose("Options")).Choose("OptionsPopup/Account");

        /// <summary>From the menu. The shop popup stays open under the dialog.</summary>
        public TestGame OpenGemShop() => (game.CanTap("GemShop") ? game : game.Choose("GemsPlus")).Choose("GemShop");

        /// <summary>From the menu and back to it. A name without an at sign is a phone number.</summary>
        public TestGame SignUp(string name = Email) => game.OpenAccount().Choose("signUp").FillSignUp(name).Choose("SignBtn").Choose("Confirm").BackToMenu();

        public TestGame FillSignUp(string name = Email) =>
            game.FillIdentifier(name).Fill("inputPassword", Password).Fill("inputPasswordConfirm", Password).Agree();

        /// <summary>Taps the box itself, since the words beside it hold two links.</summary>
        public TestGame Agree() => game.TapAt(game.Get("AgreeToggle/Box").UiRect.WorldBounds.Center);

        public TestGame SignIn(string name = Email, string password = Password) => game.OpenAccount().Choose("login").FillSignIn(name, password).BackToMenu();

        public TestGame FillSignIn(string name = Email, string password = Password) => game.FillIdentifier(name).Fill("inputPassword", password).Choose("LoginBtn");

        public TestGame SignOut() => game.OpenAccount().Choose("Logout").BackToMenu();

        /// <summary>From the gem shop: picks a pack and the first way to pay, and confirms the page that opens.</summary>
        public TestGame BuyPack(int place = 0) => game.Tap(game.FindAll("Pack/Buy").ElementAt(place)).Choose("payChannel").Pay();

        /// <summary>Confirms the checkout page that the game opened last, as the player would in the browser.</summary>
        public TestGame Pay() => game.Server!.Browse(new WebRequest(game.Browser.Opened[^1]) { Body = "" }) is { IsSuccess: false } reply
            ? throw new PlaytestException($"The checkout page refused the payment: {reply}")
            : game;

        /// <summary>Closes every dialog and popup, from the top down.</summary>
        public TestGame BackToMenu()
        {
            const int DeepestStack = 8;
            string[] waysOut = ["BackBtn", "closeBtn", "Close"];
            for (var closed = 0; closed < DeepestStack && !game.Settle().IsAtMenu; closed++)
            {
                game.RunUntil(() => waysOut.Any(game.CanTap), what: "a way back to the menu").Tap(waysOut.First(game.CanTap));
            }

            return game;
        }

        private TestGame FillIdentifier(string name) => name.Contains('@') ? game.Fill("inputEmail", name) : game.Tap("PhoneBtn").Fill("inputPhone", name);
    }
}
