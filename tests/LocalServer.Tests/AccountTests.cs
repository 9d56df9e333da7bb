/*
 * Tests accounts, sign-in, reset codes and wallets by sending real calls to a server started for
 * each test. A guest is a caller without a session, while SignedIn makes the account first if
 * needed. The replies carry codes: 1002101 for a name that is taken, 1002102 for a sign-in that
 * does not match, 1002201 for a reset code that does not hold, 400 for bad input, 401 for a
 * missing session and 429 for too many tries. Time limits are tested by moving server.Now forward,
 * and a new PasswordIterations is followed by a restart.
 */
namespace BrindleDash.LocalServer.Tests;

public class AccountTests
{
    /// <summary>
    /// The first row retypes the address in lower case, Å included, and must reach the same
    /// account. The second row has only a phone number, so both addresses are empty.
    /// </summary>
    [Theory]
    [InlineData("Åsa.o-k@Example.org", "åsa.o-k@example.org", "")]
    [InlineData("", "", "4791234567")]
    public async Task An_account_is_made_once_and_opens_only_with_its_password(string email, string emailRetyped, string phone)
    {
        await using var server = await TestServer.Start();
        var player = server.Guest();
        (await player.SignIn(email, phone: phone)).RefusedWith(1002102);
        (await player.Register(email, phone: phone)).Succeeded();
        (await player.Register(emailRetyped, "another", phone)).RefusedWith(1002101);
        (await player.SignIn(email, "another", phone)).RefusedWith(1002102);

        // Signing in with the retyped address and the first password shows that the refused
        // sign-up did not replace that password.
        var account = (await player.SignIn(emailRetyped, phone: phone)).Succeeded();

        Assert.True(player.Id > 0);
        Assert.NotEmpty((string)account["liveUserId"]!);
    }

    /// <summary>
    /// Each row breaks one rule: no name at all, a domain without a dot, line breaks that would add
    /// a mail header, a phone number that is not digits, address and phone together, and a password
    /// of five letters.
    /// </summary>
    [Theory]
    [InlineData("", "", "longship")]
    [InlineData("eirik@example", "", "longship")]
    [InlineData("a@example.org\r\nBcc: b@example.org", "", "longship")]
    [InlineData("", "47' OR '1'='1", "longship")]
    [InlineData("a@example.org", "4791234567", "longship")]
    [InlineData("a@example.org", "", "short")]
    public async Task A_bad_sign_up_makes_no_account(string email, string phone, string password)
    {
        await using var server = await TestServer.Start();
        (await server.Guest().Register(email, password, phone)).RefusedWith(400);
        Assert.Equal(0L, server.Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task A_taken_name_or_a_dead_reset_code_is_refused_without_hashing_the_new_password()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await server.SignedIn("astrid@example.org");
        await player.AskForCode();
        // A hash of so many rounds would take many minutes, so only a refusal that hashes nothing can come back in time.
        server.PasswordIterations = int.MaxValue;
        // The accounts outlive the restart. The sign-in at the end must be quick too, so an old
        // hash has to be checked with the rounds it was made with, not the new number.
        await server.Restart();
        var caller = server.Guest();
        // Turns a call that does start hashing into a failure after 20 seconds.
        caller.Http.Timeout = TimeSpan.FromSeconds(20);

        // WhenAll keeps the order of the calls, so the codes below match them one by one. The
        // third call picks whichever of two codes was not mailed, so it cannot be right by chance.
        var replies = await Task.WhenAll(
            caller.Register(),
            caller.Register(password: "short"),
            caller.Reset(server.MailedCode == "000000" ? "111111" : "000000"),
            caller.Reset(server.MailedCode, email: "astrid@example.org"),
            caller.Reset(server.MailedCode, "short"));

        Assert.Equal([1002101, 400, 1002201, 1002201, 400], replies.Select(reply => reply.Code));
        (await caller.SignIn()).Succeeded();
    }

    [Fact]
    public async Task Sign_ups_of_one_name_side_by_side_make_one_account()
    {
        await using var server = await TestServer.Start();
        // Slow enough that every one of them is past the first look at the name before any is stored.
        server.PasswordIterations = 100_000;
        await server.Restart();

        var replies = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => server.Guest().Register()));

        // Any of the six may win, so the codes are sorted, which puts the single 200 first.
        Assert.Equal([200, 1002101, 1002101, 1002101, 1002101, 1002101], replies.Select(reply => reply.Code).Order());
        Assert.Equal(1L, server.Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task Guessing_passwords_is_throttled_for_that_account_alone_even_side_by_side()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        var astrid = await server.SignedIn("astrid@example.org");

        // Guesses side by side are checked in turn, and one that waits too long for its turn is refused without a count.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 12).Select(guess => player.SignIn(password: $"guess-{guess}")));
        Assert.All(guesses, reply => Assert.Contains(reply.Code, new[] { 1002102, 429 }));
        // Only guesses answered with 1002102 were checked against the password. Those refused with
        // 429 may merely have waited too long, so the loop below goes on guessing in turn until
        // the throttle answers.
        var judged = guesses.Count(reply => reply.Code == 1002102);
        // The limit of 10 ends the loop if no throttle ever sets in.
        while (judged < 10 && (await player.SignIn(password: "one-more")).Code == 1002102)
        {
            judged++;
        }

        // Exactly five wrong guesses are judged, and after them even the right password is
        // refused.
        Assert.Equal(5, judged);
        (await player.SignIn()).RefusedWith(429);
        // A name that has no account cannot be guessed into: it costs nothing, however often it is tried.
        for (var guess = 0; guess < 6; guess++)
        {
            (await astrid.SignIn("nobody@example.org")).RefusedWith(1002102);
        }

        (await astrid.SignIn("astrid@example.org")).Succeeded();
        // The throttle is over after five minutes.
        server.Now += TimeSpan.FromMinutes(5);
        // Seven is more than the five tries allowed, so sign-ins that succeed must not be counted.
        for (var signIn = 0; signIn < 7; signIn++)
        {
            (await player.SignIn()).Succeeded();
        }
    }

    [Fact]
    public async Task An_id_is_worth_nothing_without_its_own_cookie()
    {
        await using var server = await TestServer.Start();
        var victim = await server.SignedIn();
        await victim.Buy();
        var orders = await victim.OrderIds();

        // One thief has no cookie at all, the other has a good cookie that belongs to another
        // account.
        foreach (var thief in new[] { server.Guest(), await server.SignedIn("loki@example.org") })
        {
            // From here on the thief's calls carry the victim's id with the thief's own cookie, or
            // with none.
            thief.Id = victim.Id;
            var replies = await Task.WhenAll(
                thief.Rewards(), thief.Rewards("list_history"), thief.Claim(orders), thief.LoadWallet(),
                thief.UploadWallet(0), thief.Channels(), thief.Link(), thief.Delete());
            Assert.All(replies, reply => reply.RefusedWith(401));
        }

        // Neither the claim nor the deletion may have touched the victim's orders, and her own
        // session must still work.
        Assert.Equal(orders, await victim.OrderIds());
        // A session is over after thirty days, even for its rightful owner.
        server.Now += TimeSpan.FromDays(30);
        (await victim.Rewards()).RefusedWith(401);
    }

    [Fact]
    public async Task The_mailed_code_resets_the_password_once_and_signs_every_device_out()
    {
        await using var server = await TestServer.Start();
        var oldDevice = await server.SignedIn();
        var player = server.Guest();
        // These use up the five tries. The reset has to clear them, since the sign-ins at the end
        // must be judged and not refused with 429.
        for (var guess = 0; guess < 5; guess++)
        {
            await player.SignIn(password: "forgotten");
        }

        (await player.AskForCode("nobody@example.org")).RefusedWith(1002103);
        (await player.AskForCode()).Succeeded();
        Assert.Contains($"\r\nTo: {TestServer.Email}\r\n", server.NewestMail);

        // A code is good only for the account it was mailed to, so another existing account is
        // needed to try it on.
        await server.SignedIn("astrid@example.org");
        (await player.Reset(server.MailedCode, email: "astrid@example.org")).RefusedWith(1002201);
        // A new password that is refused spends none of the code's five tries.
        for (var tries = 0; tries < 5; tries++)
        {
            (await player.Reset(server.MailedCode, "short")).RefusedWith(400);
        }

        (await player.Reset(server.MailedCode, "new-secret")).Succeeded();

        (await player.Reset(server.MailedCode, "once-more")).RefusedWith(1002201);
        (await oldDevice.Rewards()).RefusedWith(401);
        (await player.SignIn()).RefusedWith(1002102);
        (await player.SignIn(password: "new-secret")).Succeeded();
    }

    [Fact]
    public async Task A_code_sent_twice_at_once_sets_one_password()
    {
        await using var server = await TestServer.Start();
        await server.SignedIn();
        // Slow hashing keeps both resets under way at once, so that the second arrives before the
        // first has stored its password.
        server.PasswordIterations = 100_000;
        await server.Restart();
        var player = server.Guest();
        await player.AskForCode();

        var replies = await Task.WhenAll(player.Reset(server.MailedCode, "first-secret"), player.Reset(server.MailedCode, "second-secret"));

        // Either call may win. If neither does, the index is -1 and the next line fails on
        // replies[2]; if both do, it fails because the other reply is not a refusal.
        var winner = Array.FindIndex(replies, reply => reply.Code == 200);
        replies[1 - winner].RefusedWith(1002201);
        (await player.SignIn(password: winner == 0 ? "second-secret" : "first-secret")).RefusedWith(1002102);
        (await player.SignIn(password: winner == 0 ? "first-secret" : "second-secret")).Succeeded();
    }

    /// <summary>
    /// Four wrong tries and 599 seconds still leave the code good. The fifth wrong try, or the
    /// 600th second, ends it.
    /// </summary>
    [Theory]
    [InlineData(4, 599, 200)]
    [InlineData(5, 0, 1002201)]
    [InlineData(0, 600, 1002201)]
    public async Task A_code_lasts_five_tries_and_ten_minutes(int wrongTries, int seconds, int expected)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await player.AskForCode();
        // Four digits cannot match the mailed code by chance, as that one is longer, but each
        // still costs a try.
        for (var tries = 0; tries < wrongTries; tries++)
        {
            (await player.Reset("0000")).RefusedWith(1002201);
        }

        server.Now += TimeSpan.FromSeconds(seconds);
        Assert.Equal(expected, (await player.Reset(server.MailedCode)).Code);
    }

    [Fact]
    public async Task Asking_for_codes_is_throttled_and_the_last_one_mailed_stays_good()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();

        // Six requests at once are one more than the five allowed, and which of them is refused
        // does not matter.
        var replies = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => player.AskForCode()));

        Assert.Single(replies, reply => reply.Code != 200).RefusedWith(429);
        // One file lies in the outbox for each mail, so the refused request must have sent none.
        // It must not have replaced the code either, as the reset with the last mailed one shows.
        Assert.Equal(5, Directory.GetFiles(server.Running.OutboxFolder, "*.eml").Length);
        (await player.Reset(server.MailedCode)).Succeeded();
    }

    [Fact]
    public async Task Deletion_leaves_nothing_for_the_next_account_of_that_name()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await player.UploadWallet(50);
        await player.Buy();
        // Taken while the account still exists, to show below that the link dies with it.
        var openLink = (string)(await player.Link()).Succeeded()["link"]!;

        (await player.Delete()).Succeeded();

        (await player.Rewards()).RefusedWith(401);
        (await player.SignIn()).RefusedWith(1002102);
        Assert.Equal(HttpStatusCode.NotFound, (await player.Http.PostAsync(openLink, null)).StatusCode);
        // Signs up under the same address, which must be free again.
        var successor = await server.SignedIn();
        // A new id keeps whatever still refers to the old one away from the new account.
        Assert.NotEqual(player.Id, successor.Id);
        Assert.Empty(await successor.OrderIds("list_history"));
        // The 50 uploaded before the deletion must not come back: a new account has no wallet.
        Assert.Equal("{}", (await successor.LoadWallet()).Succeeded().ToJsonString());
    }

    [Fact]
    public async Task A_wallet_is_absent_until_uploaded_and_keeps_its_count_through_bad_uploads()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        Assert.Equal("{}", (await player.LoadWallet()).Succeeded().ToJsonString());

        (await player.UploadWallet(0)).Succeeded();
        // A negative number, a fraction, a number sent as text, and 2147483648, one more than an
        // int holds.
        foreach (var bad in new object[] { -1, 1.5, "7", 1L << 31 })
        {
            (await player.UploadWallet(bad)).RefusedWith(400);
        }

        // An uploaded 0 is a wallet with no gems, which is not the same as the empty reply for no
        // wallet.
        Assert.Equal("""{"clientData":{"wallet":{"gem":0}}}""", (await player.LoadWallet()).Succeeded().ToJsonString());
    }
}
