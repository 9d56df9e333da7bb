/*
 * Checks the gem count of a game against the wallet that a server keeps for its account, while
 * requests are lost, late or answered wrongly. Each test drives a TestGame through chained steps
 * and bends its traffic through Weather or Upset, in most cases before Mend and a further run that
 * lets retries settle. Many verdicts pair the game's own count with Wallet(), which asks the
 * server, so that a gem lost or doubled on either side shows. The random test keeps its own books
 * while two devices play against one server.
 */
using System.Text;
using System.Text.Json.Nodes;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using Fate = BrindleDash.Playtest.UnreliableNetwork.Fate;

namespace BrindleDash.Game.Tests.Server;

/// <summary>Gems are never lost and never doubled.</summary>
public sealed class GemTests : IDisposable
{
    /// <summary>
    /// The amounts lie far apart, so a total tells where it came from: 45 is the guest's start,
    /// 3045 has one pack added, and 6045 would be a pack credited twice.
    /// </summary>
    private const int GuestGems = 45;
    private const int Pack = 3000;
    private const string Other = "ulf@example.com";
    private const string Load = "/data/load";
    private const string Upload = "/data/upload";
    private const string Claim = "/claim";

    /// <summary>
    /// xUnit builds a new instance for each test case, so neither the network nor the game carries
    /// over.
    /// </summary>
    private readonly UnreliableNetwork _network = new();
    private readonly TestGame _game;

    public GemTests() => _game = _network.Start(new Profile { Gems = GuestGems });

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_guests_gems_outlast_a_restart_and_start_the_first_wallet()
    {
        Assert.Equal(GuestGems, Earn(0).Restart().WaitForMenu().Gems);
        Assert.Equal(0, _network.Count(Load) + _network.Count(Upload));
        _game.SignUp();
        Assert.Equal((GuestGems, GuestGems), (_game.Gems, Wallet()));
    }

    [Fact]
    public void One_accounts_unsent_gems_wait_for_it_and_never_reach_another()
    {
        _game.SignUp();
        // Losing the requests keeps the ten gems on the device. The other account must then start
        // at 0, and the first must find 45 + 10 on its return.
        _network.Weather = _ => Fate.RequestLost;
        _game.Restart().WaitForMenu();
        Earn(10);
        _network.Mend();

        _game.SignUp(Other);
        Assert.Equal((0, 0), (_game.Gems, Wallet()));
        _game.SignOut().SignIn();
        Assert.Equal((GuestGems + 10, GuestGems + 10), (_game.Gems, Wallet()));
    }

    [Fact]
    public void Nothing_is_claimed_or_uploaded_until_the_wallet_has_been_read()
    {
        _game.SignUp();
        // With the list out of reach the pack is paid for but unclaimed, so the next sign-in has a
        // claim to hold back as well as the upload of three gems.
        _network.Weather = request => request.Url.EndsWith("/list") ? Fate.RequestLost : Fate.Fine;
        _game.OpenGemShop().BuyPack().BackToMenu().SignOut();
        _network.Upset(Load, Fate.ReplyLost);
        _network.Sent.Clear();

        _game.SignIn();
        // The crash comes while the three gems are unsent, so they have to survive on the device.
        Earn(3).Run(11).Crash().WaitForMenu();
        Assert.Equal(0, _network.Count(Upload) + _network.Count(Claim));

        _network.Mend();
        Assert.Equal((GuestGems + 3 + Pack, GuestGems + 3 + Pack), (_game.Run(6).Gems, Wallet()));
    }

    [Fact]
    public void Changes_wait_for_the_upload_under_way_and_only_the_last_follows_it()
    {
        _game.SignUp();
        // The first Earn starts an upload of 46 that takes two seconds. The counts 47 and 48 arise
        // meanwhile and only 48 follows, which makes two uploads for three changes.
        _network.Upset(Upload, new Fate(Seconds: 2));
        _network.Sent.Clear();
        Earn(1);
        Earn(1);
        Earn(1).Run(1);
        Assert.Equal(1, _network.Count(Upload));
        _game.Run(10);
        // Tuple elements are evaluated from left to right, so the uploads are counted before
        // Wallet() runs the game any further.
        Assert.Equal((2, GuestGems + 3), (_network.Count(Upload), Wallet()));
    }

    [Fact]
    public void A_wallet_that_changed_elsewhere_is_taken_and_announced_before_the_menu_is_there()
    {
        _game.SignUp();
        // This writes to the server's wallet directly, as another device would. The short run lets
        // the request through before the restart, which must then find 700 in place of 45.
        PayManager.SaveData(700, (_, _) => { });
        _game.Run(0.1).Restart().WaitForMenu().Run(1);
        Assert.Equal(700, _game.Gems);
        Assert.True(_game.ShowsText("700"));
    }

    // The server does a signed request once, so a request that went again as it was would be refused.
    [Fact]
    public void An_upload_whose_reply_was_lost_goes_again_signed_afresh_and_is_taken()
    {
        _game.SignUp();
        _network.Upset(Upload, Fate.ReplyLost);
        _network.Sent.Clear();
        Earn(1).Run(1);
        _network.Mend();
        _game.Run(12);

        var uploads = _network.Sent.FindAll(request => request.Url.EndsWith(Upload, StringComparison.Ordinal));
        Assert.True(uploads.Count >= 2, $"{uploads.Count} uploads");
        // Each upload needs its own signature, so comparing the headers tells a request signed
        // anew from one sent again unchanged.
        Assert.Distinct(uploads.Select(upload => upload.Headers["s-encode-sign"]));
        Assert.Equal(GuestGems + 1, Wallet());
    }

    [Fact]
    public void An_upload_that_is_confirmed_after_the_logout_does_not_come_back_to_undo_a_later_wallet()
    {
        _game.SignUp();
        _network.Upset(Upload, new Fate(Seconds: 8));
        // The logout is sent while the upload of 46 is under way, and Run(9) outlasts its eight
        // seconds.
        Earn(1).Account.SendLogout(_ => { });
        // Losing the load keeps the new session from reading the wallet before 700 is written.
        // Were the 46 still held as unsent, it would overwrite that 700 after Mend.
        _network.Upset(Load, Fate.RequestLost);
        _game.Run(9).SignIn();

        PayManager.SaveData(700, (_, _) => { });
        _game.Run(0.1);
        _network.Mend();

        Assert.Equal((700, 700), (_game.Run(6).Gems, Wallet()));
    }

    [Fact]
    public void A_wallet_of_fewer_than_no_gems_is_read_again_and_neither_the_count_nor_the_wallet_takes_it()
    {
        _game.SignUp().SignOut();
        // The data field carries encrypted text, so the wallet is encrypted as the client expects
        // it. In the next line the two dollar signs make single braces plain JSON and doubled ones
        // a placeholder.
        var below = AESHelper.Encrypt("""{"clientData":{"wallet":{"gem":-500}}}""", WireKeys.Current.OSPREY_AES_INITVECTOR);
        var answer = Fate.Answered($$"""{"code":200,"data":"{{below}}"}""");
        _network.Upset(Load, answer);
        _network.Sent.Clear();

        _game.SignIn().Run(11);
        // The sign-out emptied the count and the refused wallet must not fill it. An upload now
        // would overwrite the 45 at the server, so only the load may be repeated.
        Assert.Equal((0, 0, true), (_game.Gems, _network.Count(Upload), _network.Count(Load) > 1));
        Assert.Contains(_game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("-500 gems"));
        _network.Mend();
        Assert.Equal((GuestGems, GuestGems), (_game.Run(6).Gems, Wallet()));

        _network.Upset(Load, answer);
        // The device knows 45 by now, and the bad answer must leave that standing. Sent was last
        // cleared before the first bad answer, so the zero covers everything since.
        Assert.Equal((GuestGems, 0), (_game.Restart().WaitForMenu().Run(6).Gems, _network.Count(Upload)));
    }

    /// <summary>The server hands the orders to the claim's key as it should, and only its answers are bent.</summary>
    [Theory]
    [InlineData(-50_000)]
    [InlineData(0)]
    [InlineData(int.MaxValue - GuestGems + 1)]
    public void A_claim_whose_answer_cannot_be_right_credits_nothing_and_goes_again_until_one_that_can_be(int count)
    {
        // The lambda reads this variable at each request, so clearing it later straightens the
        // answers. The largest count is one too many: 45 + 2,147,483,603 is 2,147,483,648, just
        // past the range of an int.
        var isBent = true;
        _network.Weather = request => isBent && request.Url.EndsWith(Claim) ? Fate.Fine with { Reply = Claimed(request, count) } : Fate.Fine;
        _game.SignUp().OpenGemShop().BuyPack().Run(11);
        Assert.Equal((GuestGems, false, true), (_game.Gems, _game.Shows("RewardPage"), _network.Count(Claim) > 1));
        Assert.Contains(_game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("claim cannot be right"));

        isBent = false;
        Assert.Equal((GuestGems + Pack, GuestGems + Pack), (_game.Run(6).Gems, Wallet()));
    }

    /// <summary>An older game claimed all that it found, and the server may have handed any of them to its key already.</summary>
    [Fact]
    public void A_claim_of_more_orders_than_the_server_takes_at_once_goes_as_several_under_its_key()
    {
        const int Orders = 150;
        const string ClaimKey = "0123456789abcdef0123456789abcdef";
        // Without the list the game cannot find and claim the 150 orders itself while they are
        // being paid for.
        _network.Upset("/list", Fate.RequestLost);
        _game.SignUp();
        var orderIds = Enumerable.Range(0, Orders).Select(_ => Order()).ToList();
        var key = $"wallet_{_game.Account.loginId}";
        var ledger = JsonNode.Parse(PlayerPrefsMgr.GetString(key, "{}"))!.AsObject();
        // All the ids go into one pending claim with one key. Save has to come before the crash,
        // since the next launch takes the ledger from the store.
        ledger["Claiming"] = new JsonArray([.. orderIds.Select(id => new JsonObject { ["orderId"] = id })]);
        ledger["ClaimKey"] = ClaimKey;
        PlayerPrefsMgr.SetString(key, ledger.ToJsonString());
        PlayerPrefsMgr.Save();
        // The last ten orders are claimed ahead under the same key, and the answer goes to the
        // test and not to the game. They fall into the second batch, where the server must hand
        // them out again beside forty new ones.
        var handedOver = new PayNetPostClaim { rewardOrderIds = orderIds[^10..], userId = int.Parse(_game.Account.loginId), claimKey = ClaimKey };
        var early = _game.World.Web.Send(EncryptionData.Plain(handedOver).ToRequest(_game.Account.Reward_URL + "claim"));
        _game.RunUntil(() => early.IsDone);
        _network.Mend();
        _network.Sent.Clear();

        Assert.Equal(GuestGems + Orders * Pack, _game.Crash().Run(14).Gems);
        var claims = _network.Sent.FindAll(request => request.Url.EndsWith(Claim, StringComparison.Ordinal));
        Assert.Equal([100, 50], claims.Select(claim => JsonNode.Parse(claim.Body!)!["requestData"]!["rewardOrderIds"]!.AsArray().Count));
        Assert.Equal(GuestGems + Orders * Pack, Wallet());
    }

    [Fact]
    public void A_claim_that_is_handed_over_and_then_answered_with_a_server_fault_is_asked_again_and_made_good_once()
    {
        // Arrives lets the claim reach the server although its reply is replaced, so the orders
        // are already handed over when the game sees the fault. Only the first claims meet it.
        var fault = Fate.Answered("""{"code":500,"message":"Something went wrong."}""") with { Arrives = true };
        _network.Weather = request => request.Url.EndsWith(Claim) && _network.Count(Claim) <= 2 ? fault : Fate.Fine;

        Assert.Equal(GuestGems + Pack, _game.SignUp().OpenGemShop().BuyPack().Run(16).Gems);
    }

    [Fact]
    public void A_logout_waits_for_the_claim_under_way_and_the_claim_unanswered_goes_again_at_the_next_sign_in_after_a_crash()
    {
        // Six seconds after the logout is chosen the claim is still open, so the dialog stays and
        // the account is signed in. Nine more make fifteen, past the fourteen of the lost reply,
        // and the logout goes through without the pack.
        _network.Upset(Claim, Fate.ReplyLost with { Seconds = 14 });
        _game.SignUp().OpenGemShop().BuyPack().RunUntil(() => _network.Count(Claim) == 1).BackToMenu().OpenAccount().Choose("Logout").Run(6);
        Assert.Equal((true, true, GuestGems), (_game.Shows(NetLoadingDialog.PageName), _game.Account.isLogin, _game.Gems));

        _game.Run(9);
        Assert.Equal((false, false, "No User"), (_game.Shows(NetLoadingDialog.PageName), _game.Account.isLogin, _game.TextOf("accountText")));
        _network.Mend();
        _game.Crash().WaitForMenu().SignIn().Run(6);
        Assert.Equal((GuestGems + Pack, GuestGems + Pack, 2), (_game.Gems, Wallet(), _network.Count(Claim)));
    }

    [Fact]
    public void A_pack_whose_claim_is_answered_while_the_logout_waits_is_the_accounts_before_it_goes()
    {
        _network.Upset(Claim, new Fate(Seconds: 8));
        // The run is as long as the claim takes, so the answer comes while the logout waits. The 0
        // is the count of a signed-out game, and the pack shows at the next sign-in.
        _game.SignUp().OpenGemShop().BuyPack().RunUntil(() => _network.Count(Claim) == 1).BackToMenu().OpenAccount().Choose("Logout").Run(8);
        Assert.Equal((false, 0), (_game.Account.isLogin, _game.Gems));

        _game.BackToMenu().SignIn().Run(2);
        Assert.Equal((GuestGems + Pack, GuestGems + Pack), (_game.Gems, Wallet()));
    }

    [Fact]
    public void A_reward_that_another_device_claimed_first_is_not_credited_here()
    {
        _network.Upset(Claim, Fate.Answered("""{"code":200,"data":{"claim_rewards":[]}}""") with { Arrives = true });
        Assert.Equal(GuestGems, _game.SignUp().OpenGemShop().BuyPack().Run(16).Gems);
    }

    [Fact]
    public void A_pack_that_another_device_of_the_account_took_while_this_ones_claim_was_lost_is_credited_there_alone()
    {
        // The second device has its own network but shares the server, so its claim can be lost
        // while the first device's gets through.
        var network = new UnreliableNetwork();
        using var other = network.Start(new Profile { Gems = GuestGems }, new GameSetup { Server = _game.Server });
        _game.SignUp();
        other.SignIn().Run(1);
        network.Upset(Claim, Fate.RequestLost);

        other.OpenGemShop().BuyPack().RunUntil(() => network.Count(Claim) > 0);
        _game.Run(6);
        other.Run(11);

        Assert.Equal((GuestGems + Pack, GuestGems), (_game.Gems, other.Gems));
    }

    [Fact]
    public void A_claim_that_a_ledger_of_an_older_game_holds_without_a_key_is_asked_again_under_a_new_one()
    {
        _network.Upset(Claim, Fate.RequestLost);
        _game.SignUp().OpenGemShop().BuyPack().RunUntil(() => _network.Count(Claim) > 0).BackToMenu();
        var key = $"wallet_{_game.Account.loginId}";
        var ledger = JsonNode.Parse(PlayerPrefsMgr.GetString(key))!.AsObject();
        Assert.True(ledger.Remove("ClaimKey"));
        PlayerPrefsMgr.SetString(key, ledger.ToJsonString());
        PlayerPrefsMgr.Save();
        _network.Mend();

        // The running game is stepped first to make sure that it does not write its key back over
        // the edited ledger before the crash.
        Assert.DoesNotContain("ClaimKey", (string)_game.Step().Store.Values[key]);
        Assert.Equal(GuestGems + Pack, _game.Crash().WaitFor("RewardPage").Gems);
        var claim = JsonNode.Parse(_network.Sent.Last(request => request.Url.EndsWith(Claim, StringComparison.Ordinal)).Body!)!;
        Assert.NotEqual("", (string?)claim["requestData"]!["claimKey"]);
    }

    [Fact]
    public void After_the_server_ends_the_session_the_game_signs_in_again_and_a_pack_bought_on_the_web_arrives_without_a_restart()
    {
        _game.SignUp().ResetPasswordElsewhere();
        Assert.Equal(GuestGems + Pack, _game.Run(6).OpenGemShop().BuyPack().Run(6).Gems);
    }

    [Fact]
    public void A_session_that_cannot_be_opened_again_is_signed_out_and_its_gems_wait_for_the_next_sign_in()
    {
        const string NewPassword = "new-secret-9";
        _game.SignUp().ResetPasswordElsewhere(newPassword: NewPassword);
        // The password on the device no longer works, so the game signs out with ten gems unsent.
        // They stay with the account and join its 45 at the next sign-in.
        Earn(10).Run(6);
        Assert.Equal((false, 0, ""), (_game.Account.isLogin, _game.Gems, LoginUIManager.GetLastUserAccount()));

        _game.SignIn(password: NewPassword);
        Assert.Equal((GuestGems + 10, GuestGems + 10), (_game.Gems, Wallet()));
    }

    [Fact]
    public void Every_gem_reward_is_credited_and_one_that_the_shop_does_not_know_is_shown_without_a_picture()
    {
        const string Rewards =
            """[{"orderId":"a","itemType":2,"itemCount":5},{"orderId":"b","itemType":1,"itemCount":7},{"orderId":"c","itemType":1,"itemCount":3000}]""";
        _game.SignUp();
        // One body answers both the list and the claim, as it carries the orders under both names.
        // The limit on the count ends this after the first claim, so the same orders are not
        // offered again.
        _network.Weather = request => request.Url.Contains("/reward/") && _network.Count(Claim) <= (request.Url.EndsWith(Claim) ? 1 : 0)
            ? Fate.Answered($$$"""{"code":200,"data":{"rewards":{{{Rewards}}},"claim_rewards":{{{Rewards}}}}}""")
            : Fate.Fine;
        _game.WaitFor("RewardPage").Run(6);
        // Order a has itemType 2 and adds no gems, so the sum is 45 + 7 + 3000.
        Assert.Equal((GuestGems + 7 + Pack, "+7"), (_game.Gems, _game.TextOf("num")));
        Assert.Null(_game.Get("RewardPage/Image").Get<Image>().Sprite);
    }

    /// <summary>A second device stays signed in to a third account, which the first visits now and then, so that both claim its packs.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Through_lost_late_and_crossed_replies_and_restarts_the_gems_add_up(int seed)
    {
        const int Moves = 200;
        const int TradePrice = 5;
        const string Shared = "sigrid@example.com";
        var random = new RandomSource(seed);
        // What each account should end with. The shared account is left out, because two devices
        // claim its packs, and is checked by its orders instead.
        var owed = new Dictionary<string, int> { [Accounts.Email] = GuestGems, [Other] = 0 };
        var links = new Queue<(string Account, string Url)>();
        var paid = 0;
        var secondNetwork = new UnreliableNetwork();
        using var second = secondNetwork.Start(setup: new GameSetup { Server = _game.Server });
        var devices = new (UnreliableNetwork Network, Func<int> Credited)[] { (_network, Credits(_game)), (secondNetwork, Credits(second)) };
        second.SignUp(Shared);
        _game.SignUp().SignOut().SignUp(Other);
        foreach (var network in new[] { _network, secondNetwork })
        {
            // Two picks in five lose the request or its reply, and the delay is picked separately.
            // A request that takes seven seconds can be overtaken by a later one, which is how
            // replies cross.
            network.Weather = _ =>
                random.Pick([Fate.Fine, Fate.Fine, Fate.Fine, Fate.ReplyLost, Fate.RequestLost]) with { Seconds = random.Pick([0, 0, 0.1, 1, 7]) };
        }

        // Whoever signed in last owns the count on the first device, until a logout.
        string? holder = Other;
        // While nobody is signed in, holder keeps its last value, since the gems on the device
        // still belong to that account. Only the callback of a logout clears it.
        _game.Stepped += () => holder = _game.Account.isLogin ? _game.Account.account : holder;
        // An action listed more often is picked more often: paying has four places in twenty-one.
        // Half the logins on the first device go to the shared account.
        Action[] moves =
        [
            () => Order(_game), () => Order(_game), () => Order(second), () => Order(second), Pay, Pay, Pay, Pay, Trade, Trade, Pickup, Pickup,
            () => _game.Crash(), () => _game.Restart(), () => LogOut(_game), () => LogIn(_game, random.Pick([.. owed.Keys, Shared, Shared])),
            () => second.Crash(), () => second.Restart(), () => LogOut(second), () => LogIn(second, Shared), () => LogIn(second, Shared),
        ];
        for (var move = 0; move < Moves; move++)
        {
            random.Pick(moves)();
            RunBoth(random.Pick([0.02, 0.05, 0.3, 2, 6]));
        }

        _network.Mend();
        secondNetwork.Mend();
        LogIn(second, Shared);
        RunBoth(8);
        foreach (var (account, gems) in owed)
        {
            LogIn(_game, account);
            Assert.Equal((gems, gems), (_game.Run(6).Gems, Wallet()));
        }

        // Every claim left unanswered on the first device is settled by its sign-in, the shared account's last.
        LogIn(_game, Shared);
        RunBoth(8);
        var handed = devices.Select(device => HandedOver(device.Network)).ToArray();
        // The sum and the distinct count are both needed. One order lost and another handed to
        // both devices would leave the sum equal to paid, but the distinct count one short.
        Assert.Equal(paid, handed.Sum(orders => orders.Count));
        Assert.Equal(paid, handed.SelectMany(orders => orders).Distinct().Count());
        // HandedOver gives a set, so an order repeated in the replies to one device counts once
        // there, and the device must have credited it once.
        Assert.Equal(handed.Select(orders => orders.Count * Pack), devices.Select(device => device.Credited()));

        void RunBoth(double seconds)
        {
            // The loop rounds a part of a frame up, so even 0.02 seconds step both games. Taking
            // turns at each frame keeps the two in time with each other.
            for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
            {
                _game.Step();
                second.Step();
            }
        }

        void LogIn(TestGame game, string account)
        {
            if (game.Account.SendLogin(new LoginNetSendLogin { email = account, password = Accounts.Password }, _ => { }, requestTips: false))
            {
                LoginUIManager.SetLastUser(account, "", Accounts.Password);
            }
        }

        void LogOut(TestGame game) => game.Account.SendLogout(_ => holder = game == _game ? null : holder);

        void Order(TestGame game)
        {
            // The account is captured when the link is asked for. The reply may come after a
            // switch to another account, and the pack is still owed to the one that ordered it.
            if (game.Account is { isLogin: true, account: var account })
            {
                var goods = new PaymentComponentData { itemType = 1, goods = Pack };
                PayManager.GetPayLink(goods, "5", PayConfig.type, "test_card", new PayConfigResp(), (isSuccess, reply) =>
                {
                    if (isSuccess)
                    {
                        links.Enqueue((account, reply.link));
                    }
                });
            }
        }

        void Pay()
        {
            if (links.TryDequeue(out var link))
            {
                // Links from both devices are paid in the first game's browser, since the pack
                // goes to the account that ordered and not to the device that pays.
                _game.Browser.Open(link.Url, _ => { });
                _game.Pay();
                paid++;
                if (owed.ContainsKey(link.Account))
                {
                    owed[link.Account] += Pack;
                }
            }
        }

        // With fewer than five gems the trade becomes a change of 0, so it cannot take the count
        // below zero.
        void Trade() => Change(_game.Gems >= TradePrice ? -TradePrice : 0);

        void Pickup() => Change(3);

        void Change(int gems)
        {
            // Without a holder the gems would belong to no account, so the move is skipped. The
            // books change before Earn, because Earn steps the game and a step can set another
            // holder.
            if (holder is not null)
            {
                if (owed.ContainsKey(holder))
                {
                    owed[holder] += gems;
                }

                Earn(gems);
            }
        }
    }

    /// <summary>The gems that claims credit on a device, through all its launches.</summary>
    private static Func<int> Credits(TestGame game)
    {
        var (credited, watched) = (0, (World?)null);
        game.Stepped += () =>
        {
            // A restart or crash brings a new World, which needs its own listener. Comparing with
            // the last one seen adds just one to each, so no credit is missed or counted twice.
            if (game.World != watched)
            {
                watched = game.World;
                SGameDataManager.listener.OnGemsAdd(watched, gems => credited += (int)gems[0]!);
            }
        };
        return () => credited;
    }

    /// <summary>The orders that the server handed to the claims of one device, whether or not the replies got through.</summary>
    private static HashSet<string> HandedOver(UnreliableNetwork network) =>
    [
        .. network.Answered
            .Where(exchange => exchange.Request.Url.EndsWith(Claim, StringComparison.Ordinal) && exchange.Reply.IsSuccess)
            .SelectMany(exchange => JsonNode.Parse(exchange.Reply.Body)!["data"]?["claim_rewards"]?.AsArray() ?? [])
            .Select(reward => (string)reward!["orderId"]!),
    ];

    /// <summary>The answer that hands over every order that the claim names, each with this count of gems.</summary>
    private static WebReply Claimed(WebRequest claim, int count)
    {
        var orderIds = JsonNode.Parse(claim.Body!)!["requestData"]!["rewardOrderIds"]!.AsArray();
        // A JsonNode can have only one parent, so each id is read out as a string and wrapped
        // anew. Adding the request's own node would throw.
        var rewards = orderIds.Select(id => new JsonObject { ["orderId"] = (string?)id, ["itemType"] = 1, ["itemCount"] = count });
        var answer = new JsonObject { ["code"] = 200, ["data"] = new JsonObject { ["claim_rewards"] = new JsonArray([.. rewards]) } };
        return new WebReply(200, Encoding.UTF8.GetBytes(answer.ToJsonString()));
    }

    /// <summary>Pays for a pack on the web, and answers its order.</summary>
    private string Order()
    {
        PayLinkResp? order = null;
        var goods = new PaymentComponentData { itemType = 1, goods = Pack };
        PayManager.GetPayLink(goods, "5", PayConfig.type, "test_card", new PayConfigResp(), (_, reply) => order = reply);
        // The link exists only once the reply is in, so the game is stepped until then. The
        // reply's ks is the id by which the order is claimed.
        _game.RunUntil(() => order is not null);
        _game.Browser.Open(order!.link, _ => { });
        _game.Pay();
        return order.ks;
    }

    private TestGame Earn(int gems)
    {
        // The step lets the game notice the change and, when signed in, start its upload. Earn(0)
        // is no more than that step.
        _game.Catalog.Progress.Gems.ApplyChange(gems);
        return _game.Step();
    }

    /// <summary>What the server holds for the account that is signed in.</summary>
    private int? Wallet()
    {
        LoadGameData? wallet = null;
        _game.Settle();
        PayManager.GetGem((_, reply) => wallet = reply);
        _game.RunUntil(() => wallet is not null);
        // A reply without clientData or wallet gives null, which equals no expected number and so
        // fails the check.
        return wallet!.clientData?.wallet?.gem;
    }
}
