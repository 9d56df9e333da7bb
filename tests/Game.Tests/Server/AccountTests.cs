/*
 * Plays the account pages from sign-up to deletion against a server reached through an
 * UnreliableNetwork. The test class is created anew for each test, so each starts with its own
 * network and a guest holding 45 gems. Tests drive the pages through TestGame, spoil replies with
 * Upset or Weather and restore them with Mend, then look at the page, the account, the stored
 * values or the requests sent. A fault has to be set before the tap that sends the request.
 */
using System.Text.RegularExpressions;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using Fate = BrindleDash.Playtest.UnreliableNetwork.Fate;

namespace BrindleDash.Game.Tests.Server;

public sealed class AccountTests : IDisposable
{
    private const string Phone = "5550142";

    private readonly UnreliableNetwork _network = new();
    private readonly TestGame _game;

    public AccountTests() => _game = _network.Start(new Profile { Gems = 45 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_signs_up_returns_resets_buys_reads_the_history_signs_out_and_deletes_the_account()
    {
        const string NewPassword = "raven-feather";
        _game.SignUp().Restart().WaitForMenu();
        // The guest's 45 gems have moved to the new account, and the sign-in has survived the
        // restart.
        Assert.Equal((Accounts.Email, 45), (_game.OpenAccount().TextOf("accountText"), _game.Gems));

        _game.Choose("Logout");
        // Signing out leaves the balance with the account, so the menu shows 0 and not 45.
        Assert.Equal(("No User", 0), (_game.TextOf("accountText"), _game.Gems));

        _game.Choose("login").Choose("ForgetPassword").Fill("inputEmail", Accounts.Email).Choose("ConfirmBtn");
        _game.Fill("inputCode", "0000").Fill("inputPassword", NewPassword).Fill("inputPasswordConfirm", NewPassword).Choose("ConfirmBtn");
        // A wrong code is refused on the form, which stays open, so that only the code has to be
        // typed again below.
        Assert.True(_game.Shows("errorCode") && _game.ShowsText("Error:"));
        _game.Fill("inputCode", _game.MailedCode).PressKey(Key.Enter).Settle();
        // The reset signs the player in by itself: the login page is gone and the balance is back.
        Assert.Equal((true, 45, false), (_game.Account.isLogin, _game.Gems, _game.Shows("LoginPage")));

        _game.BackToMenu().OpenGemShop().BuyPack(1).WaitFor("RewardPage");
        Assert.Equal("+6100", _game.TextOf("num"));
        // 45 and 6100 make 6145. The extra seconds before and after the restart leave time for
        // further polls, which must not credit the purchase twice.
        Assert.Equal(6145, _game.Run(11).Restart().WaitForMenu().Run(6).Gems);

        _game.Choose("GemsPlus").Choose("History").Choose("historyItem");
        Assert.StartsWith("Your 10USD recharge contains 6100 diamonds,", _game.TextOf("contentText"));
        Assert.False(_game.Choose("BackBtn").Choose("closeBtn").Choose("History").Shows("noOpen"));

        // Both the log and the stored text are searched, so neither a password nor a captcha nor a
        // checkout address may end up there in plain form.
        string[] secrets = [Accounts.Password, NewPassword, "captcha", "/checkout/"];
        var written = _game.Log.Entries.Select(entry => entry.Message).Concat(_game.Store.Values.Values.OfType<string>());
        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));

        // The first attempt is cancelled to show that the prompt can be left; the second one goes
        // through and ends in a request to quit.
        _game.BackToMenu().OpenAccount().Choose("haveLogin/Cancel").Tap("Delete").RunUntil(() => _game.World.Application.IsQuitRequested);
        // Comes before the check of the store, so that anything saved on quitting would be found
        // there.
        _game.World.Application.NotifyQuit();
        Assert.Empty(_game.Store.Values);
        _game.Crash().WaitForMenu().OpenAccount().Choose("login").FillSignIn(password: NewPassword);
        // The server no longer knows the account, so the password that worked before is now
        // refused.
        Assert.True(_game.Shows("errorEmail") && _game.Shows("errorPassword"));
    }

    [Fact]
    public void Each_start_up_object_asks_for_the_shop_and_both_prompts_and_the_first_signs_the_remembered_player_in_unasked()
    {
        string[] entries = ["Shop", "LevelGuideOpen", "GameDurationOpen"];
        _game.SignUp();
        // Forgets the requests of the sign-up, which would otherwise be counted along with those
        // of the restart.
        _network.Sent.Clear();
        _game.Restart().WaitForMenu();
        Assert.Equal((true, 1), (_game.Account.isLogin, _network.Count("/login")));
        Assert.Equal(entries, EntriesAskedFor());

        var first = UserLoginObj.Instance;
        _network.Sent.Clear();
        _game.World.Enter();
        // A second start-up object asks for the same three entries in the same order, but does not
        // replace the first as Instance.
        Node.Create("AnotherStartUp").Add(new UserLoginObj());
        Assert.True(SDialogManager.instance.HasDialog<NetLoadingDialog>());
        _game.Run(1);
        Assert.Same(first, UserLoginObj.Instance);
        Assert.Equal(entries, EntriesAskedFor());
    }

    [Fact]
    public void An_account_goes_by_one_name_whatever_the_hidden_field_holds()
    {
        // Leaves an address in the email field and then signs up by phone, so a mix-up of the two
        // fields would show in the name.
        _game.OpenAccount().Choose("signUp").Fill("inputEmail", Accounts.Email).Tap("PhoneBtn").Tap("EmailBtn").FillSignUp(Phone);
        Assert.Equal(212, _game.Get<Dropdown>().Options.Count);
        _game.Tap("dropdown").Type("47").Back().Choose("SignBtn");
        // The chosen dialling code goes in front without a plus sign, giving 475550142, and the
        // same name has to come back after the restart.
        Assert.Equal("47" + Phone, _game.TextOf("ConfirmPage/email"));
        Assert.Equal("47" + Phone, _game.Choose("Confirm").Restart().WaitForMenu().OpenAccount().TextOf("accountText"));

        // Creates two more accounts, one by email and one by phone without choosing a code, so
        // that the sign-ins below have both to pick from.
        _game.BackToMenu().SignOut().SignUp().SignOut().SignUp(Phone).SignOut();
        _game.OpenAccount().Choose("login").Fill("inputEmail", Accounts.Email).FillSignIn(Phone, "wrong-password");
        _game.Tap("EmailBtn").FillSignIn().Restart().WaitForMenu();
        // The failed try by phone must leave nothing behind: the account signed in by email has an
        // empty phone number.
        Assert.Equal((true, Accounts.Email, ""), (_game.Account.isLogin, _game.Account.account, _game.Account.phono));

        _game.SignOut().OpenAccount().Choose("login").Fill("inputEmail", Accounts.Email).FillSignIn(Phone);
        // Without a choice the dialling code is 1, so the number becomes 15550142 even though the
        // email field is filled.
        Assert.Equal((true, "1" + Phone), (_game.Account.isLogin, _game.Account.phono));
    }

    [Fact]
    public void A_sign_up_is_sent_only_when_it_is_agreed_sound_and_confirmed()
    {
        _game.OpenAccount().Choose("signUp").Choose("SignBtn");
        // The agreement is checked before the fields, so an empty form shows the tip alone.
        Assert.Equal((true, false), (_game.Shows("PleaseAgreeTips"), _game.Shows("errorEmail")));
        Assert.True(_game.Get("inputPassword").Get<InputField>().IsMasked);

        _game.FillSignUp("astrid @example.com").Fill("inputPassword", "short").Choose("SignBtn");
        Assert.Equal("Invalid email format. No spaces allowed.", _game.TextOf("errorEmail"));
        // One short password gives two errors: it is too short itself, and the confirmation typed
        // earlier no longer matches it.
        Assert.True(_game.Shows("errorPassword") && _game.Shows("errorPasswordConfirm") && !_game.Shows("PleaseAgreeTips"));

        _game.Fill("inputEmail", Accounts.Email).Fill("inputPassword", Accounts.Password).Choose("SignBtn").Choose("Modify");
        // Going back from the confirmation with Modify sends nothing, nor did the refused tries
        // before it.
        Assert.Equal(0, _network.Count("/register"));

        _network.Upset("/register", Fate.Answered("""{"code":9,"message":"Full."}"""));
        Assert.True(_game.Choose("SignBtn").Choose("Confirm").ShowsText("Register Error:Full."));

        _network.Upset("/register", Fate.RequestLost);
        _game.Choose("SignBtn").Choose("Confirm");
        // An answered refusal shows the server's words, but a lost request closes the form and
        // shows the page for a missing network.
        Assert.Equal((true, false), (_game.Shows("NoNetPage"), _game.Shows("RegisterPage")));
    }

    /// <summary>
    /// The replies lack a usable account number: no data, an id that is not a number, or a code
    /// that refuses. Nobody may be signed in and the gems must stay, and only the last code closes
    /// the page.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200}""", true)]
    [InlineData("""{"code":200,"data":{"id":"gemValue"}}""", true)]
    [InlineData("""{"code":1002502,"message":"No."}""", true)]
    [InlineData("""{"code":1002203,"message":"No."}""", false)]
    public void A_sign_in_that_brings_no_account_number_signs_nobody_in(string reply, bool staysOpen)
    {
        _network.Upset("/login", Fate.Answered(reply));
        _game.OpenAccount().Choose("login").FillSignIn();
        Assert.Equal((false, staysOpen, 45), (_game.Account.isLogin, _game.Shows("LoginPage"), _game.Gems));
        Assert.False(_game.Shows("errorPassword") || _game.ShowsText("Successful"));
    }

    [Fact]
    public void A_sign_in_without_a_reply_says_so_over_the_form_and_the_next_try_signs_in()
    {
        _game.SignUp().SignOut();
        _network.Upset("/login", Fate.RequestLost);
        _game.OpenAccount().Choose("login").FillSignIn();
        Assert.Equal((true, true, false), (_game.Shows("NoNetPage"), _game.Shows("LoginPage"), _game.Account.isLogin));

        _network.Mend();
        // Nothing is typed again before the second try, so the form must have kept its contents
        // under the message.
        Assert.True(_game.Choose("OK").Choose("LoginBtn").Account.isLogin);
    }

    /// <summary>
    /// The server's message is shown for either code, but the fields are marked only when the code
    /// says that what was typed is wrong.
    /// </summary>
    [Theory]
    [InlineData(429, false)]
    [InlineData(LoginNetResponseData<object>.WrongAccountOrPassword, true)]
    public void A_refused_sign_in_shows_the_servers_words_and_marks_the_fields_only_when_they_were_wrong(int code, bool marksFields)
    {
        _network.Upset("/login", Fate.Answered($$"""{"code":{{code}},"message":"Hold your horses."}"""));
        _game.OpenAccount().Choose("login").FillSignIn();
        Assert.Equal((true, true), (_game.ShowsText("Hold your horses."), _game.Shows("LoginPage")));
        Assert.Equal((marksFields, marksFields), (_game.Shows("errorEmail"), _game.Shows("errorPassword")));
    }

    [Theory]
    [InlineData("signUp", false)]
    [InlineData("signUp", true)]
    [InlineData("reset", false)]
    [InlineData("reset", true)]
    public void The_sign_in_after_a_sign_up_or_a_reset_tells_of_its_failure_over_the_login_form(string path, bool isAnswered)
    {
        if (path == "reset")
        {
            _game.SignUp().SignOut().OpenAccount().Choose("login").Choose("ForgetPassword").Fill("inputEmail", Accounts.Email).Choose("ConfirmBtn");
            // Sets the same password again, so that the plain SignIn at the end fits both paths.
            _game.Fill("inputCode", _game.MailedCode).Fill("inputPassword", Accounts.Password).Fill("inputPasswordConfirm", Accounts.Password);
        }
        else
        {
            _game.OpenAccount().Choose("signUp").FillSignUp();
        }

        // Only the login is upset, so the sign-up or the reset itself goes through and the failure
        // falls on the sign-in that follows it.
        _network.Upset("/login", isAnswered ? Fate.Answered("""{"code":429,"message":"Hold your horses."}""") : Fate.RequestLost);
        _game.Choose(path == "reset" ? "ConfirmBtn" : "SignBtn");
        if (path == "signUp")
        {
            _game.Choose("Confirm");
        }

        _game.Settle();
        Assert.Equal((false, true, Accounts.Email), (_game.Account.isLogin, _game.Shows("LoginPage"), _game.Get("inputEmail").Get<InputField>().Text));
        Assert.Equal((isAnswered, !isAnswered), (_game.ShowsText("Hold your horses."), _game.Shows("NoNetPage")));

        _network.Mend();
        _game.BackToMenu().SignIn();
        // Signing in works once the network is mended, which shows that the account was made
        // although its first sign-in failed.
        Assert.True(_game.Account.isLogin);
    }

    [Fact]
    public void A_sign_in_that_finds_the_games_own_server_down_says_so_and_not_that_the_network_failed()
    {
        // The request does not arrive in either case; the ServerDown reply is what tells this
        // apart from a lost one and picks the other icon and words.
        _network.Upset("/login", new Fate(Arrives: false, WebReply.ServerDown("Not running.")));
        _game.OpenAccount().Choose("login").FillSignIn();
        Assert.True(_game.Shows("NoNetPage") && _game.Shows("ServerIcon") && _game.ShowsText("could not start"));
        Assert.False(_game.ShowsText("check your connection"));
    }

    [Fact]
    public void Each_account_keeps_its_slot_on_the_device()
    {
        var first = _game.SignUp().Account.loginId;
        var second = _game.SignOut().SignUp(Phone).Account.loginId;
        var stored = _game.SignOut().SignIn().Store.Values;
        // The two login ids serve as keys to their slots, 1 and 2. When the first account returns,
        // it takes slot 1 again and user_index stays at 3, so no new slot is handed out.
        Assert.Equal([1, 2, 1, 3, first], new[] { first, second, "cur_login_index", "user_index", "cur_login_id" }.Select(key => stored[key]));
    }

    [Fact]
    public void Signing_out_drops_the_cookie_and_ends_the_polls()
    {
        _game.SignUp();
        // Keeps a request that was answered while signed in, to send the very same one again
        // afterwards.
        var poll = _network.Sent.Last(request => request.Url.EndsWith("/list"));
        _game.SignOut();
        _network.Sent.Clear();
        _game.Run(11);
        Assert.Empty(_network.Sent);

        var again = _game.World.Web.Send(poll);
        _game.RunUntil(() => again.IsDone);
        // The repeated request differs in nothing but the missing cookie, so the 401 shows that
        // the cookie is gone.
        Assert.Contains("\"code\":401", again.Reply.Text);
    }

    [Fact]
    public void A_password_whose_key_is_gone_is_asked_for_again_under_the_remembered_address_and_costs_no_gems()
    {
        _game.SignUp().Files.Delete("device.key");
        _game.Restart().WaitForMenu().OpenGemShop().Choose("Pack/Buy");
        // The one login is that of the sign-up. Without the key the stored password cannot be
        // read, so the restart sends none and the shop asks for it instead.
        Assert.Equal((true, 45, 1), (_game.Shows("LoginPage"), _game.Gems, _network.Count("/login")));
        Assert.Equal(Accounts.Email, _game.Get("inputEmail").Get<InputField>().Text);

        _game.Fill("inputPassword", Accounts.Password).Choose("LoginBtn").Settle();
        Assert.Equal((true, 45), (_game.Account.isLogin, _game.Gems));
    }

    [Fact]
    public void A_slow_server_never_stands_between_the_player_and_the_menu()
    {
        _game.SignUp();
        _network.Weather = _ => Fate.RequestLost with { Seconds = 15 };
        // Checked after each step, so even a dialog that shows for a single frame fails the test.
        // The 20 seconds outlast the 15 that the requests take to fail.
        _game.Restart().Stepped += () => Assert.False(SDialogManager.instance.hasAnyDialog);
        Assert.Equal(45, _game.WaitForMenu().Run(20).Gems);
    }

    [Fact]
    public void The_back_key_closes_only_what_is_on_top()
    {
        _game.OpenGemShop().Choose("Pack/Buy").Back().Settle();
        Assert.Equal((false, true), (_game.Shows("SignUpGuidePage"), _game.Shows("ShopPage")));
        Assert.True(_game.Back().Settle().CanTap("GemShop"));
    }

    /// <summary>
    /// Runs anew over the sent requests at each use, so clearing Sent beforehand decides what it
    /// covers.
    /// </summary>
    private IEnumerable<string> EntriesAskedFor() => _network.Sent
        .Where(request => request.Url.EndsWith("/config/get", StringComparison.Ordinal))
        .Select(request => Regex.Match(request.Body!, "\"configKey\":\"(\\w+)\"").Groups[1].Value);
}
