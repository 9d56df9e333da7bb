/*
 * Covers what is for sale and how it is paid for: the catalogue fetched from the server and kept
 * on the device, the web checkout, the app store and the rating prompt. Each test starts a game
 * over an UnreliableNetwork, or the services alone, and spoils chosen replies. Entry builds the
 * reply for a configuration entry, and Mend brings the real server back, so most tests first show
 * the failure and then that the same page recovers.
 */
using System.Globalization;
using System.Text.Json;
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;
using Fate = BrindleDash.Playtest.UnreliableNetwork.Fate;

namespace BrindleDash.Game.Tests.Server;

public sealed class GemShopTests
{
    private const string Config = "/config/get";
    private const string VersionKey = "Brindle Dash_ShopVersion";

    private readonly UnreliableNetwork _network = new();

    /// <summary>
    /// Each row breaks one rule: readable JSON, no null items, unique ids, complete items, a count
    /// above zero and a price not below zero.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""[{"ProductId":0},{"ProductId":0}]""")]
    [InlineData("""[{"ProductId":1}]""")]
    [InlineData("""[{"ProductId":0,"Price":5,"propCount":0,"itemType":1}]""")]
    [InlineData("""[{"ProductId":0,"Price":-0.01,"propCount":6100,"itemType":1}]""")]
    public void A_bad_catalogue_is_not_stored_and_a_bad_cache_is_fetched_again(string catalogue)
    {
        using var game = _network.Start();
        _network.Upset(Config, Entry(catalogue, version: 9));
        game.Restart().WaitForMenu();
        // Version 9 was refused as a whole: the store keeps version 1 and the seven items from the
        // first start.
        Assert.Equal((1, false, 7), (game.Store.Values[VersionKey], Util.ShopConfigInit, Util.GetShopItemData().Count));

        _network.Mend();
        // Plants the bad catalogue in the device's own copy, so the next start must notice it and
        // fetch a good one. The shop shows four of the seven items as packs.
        Util.SaveLocalShopConfig(catalogue);
        Assert.Equal(4, game.Restart().WaitForMenu().OpenGemShop().FindAll("Pack").Count());
    }

    [Fact]
    public void A_new_catalogue_replaces_every_chunk_and_both_views_of_the_old()
    {
        using var game = _network.Start();
        // Seven items need more than one chunk in the store, which is what makes the second
        // chunk's removal testable below.
        Assert.Equal((7, 7, true), (Util.GetShopItemData().Count, Util.GetShopGoodItem().Count, game.Store.Values.ContainsKey("Brindle Dash_Shop_part1")));
        // A single item fits one chunk. Its image name climbs out of its folder, and the pack must
        // still show with its price.
        _network.Upset(Config, Entry("""[{"ProductId":0,"Price":4.99,"propCount":10,"itemType":1,"ItemImageName":"../Prefab/Tips"}]""", version: 2));
        WebPayManager.instance.GetShopConfigData();
        Assert.Equal("$4.99", game.OpenGemShop().TextOf("Pack/Buy"));
        Assert.Equal(4.99, Assert.Single(Util.GetShopGoodItem()).price);
        // A chunk left over from the longer catalogue would no longer belong to the stored one.
        Assert.DoesNotContain("Brindle Dash_Shop_part1", game.Store.Values.Keys);
    }

    [Fact]
    public void Replies_that_outlive_their_pages_touch_nothing_and_a_second_click_orders_nothing()
    {
        _network.Upset(Config, Fate.RequestLost);
        using var game = _network.Start().SignUp();
        // Replies take three seconds, apart from the list of payment channels, so pages can be
        // closed and buttons clicked twice while a request is under way.
        _network.Weather = request => new Fate(Seconds: request.Url.Contains("/hpay/config") ? 0 : 3);
        Assert.True(game.OpenGemShop().Shows("loadingIcon"));
        // Closes both pages before their replies are due, then waits until those have come in.
        game.Choose("closeBtn").Choose("History").Choose("closeBtn").Run(3);

        game.OpenGemShop().Choose("Pack/Buy");
        var channel = game.Get("payChannel").Get<Button>();
        // Clicked directly, with no step between, so the second click comes before the first order
        // can have been answered.
        channel.Click();
        channel.Click();
        Assert.EndsWith("?web_view=1", Assert.Single(game.Run(4).Browser.Opened));
        // The late catalogue reply must not have added a second set of packs to the four.
        Assert.Equal(4, game.FindAll("Pack").Count());
    }

    [Theory]
    [InlineData(false, "merchant cannot be reached")]
    [InlineData(true, "could not start")]
    public void A_shop_whose_merchant_does_not_answer_says_why_and_opens_when_asked_again(bool isServerDown, string words)
    {
        _network.Upset(Config, isServerDown ? new Fate(Arrives: false, WebReply.ServerDown("Not running.")) : Fate.RequestLost);
        using var game = _network.Start();
        Assert.True(game.OpenGemShop().Shows("loadingIcon"));
        game.Run(1);
        Assert.Equal((false, true, 0), (game.Shows("loadingIcon"), game.ShowsText(words), game.FindAll("Pack").Count()));
        // The two causes show different icons: the game's own server not running, or the merchant
        // out of reach.
        Assert.Equal((isServerDown, !isServerDown), (game.Shows("unreachable/ServerIcon"), game.Shows("unreachable/Icon")));

        _network.Mend();
        Assert.Equal(4, game.Choose("Retry").FindAll("Pack").Count());
        Assert.False(game.Shows("unreachable"));
    }

    [Theory]
    [InlineData("/hpay/config", "lost")]
    [InlineData("/hpay/config", "HTTP 500")]
    [InlineData("/hpay/config", "unreadable")]
    [InlineData("/hpay/link", "lost")]
    [InlineData("/hpay/link", "HTTP 502")]
    [InlineData("/hpay/link", "unreadable")]
    [InlineData("/hpay/link", "refused")]
    public void A_checkout_without_a_sound_reply_says_so_logs_why_and_can_be_tried_again(string path, string fault)
    {
        using var game = _network.Start().SignUp();
        var gems = game.Gems;
        // Faults are named in words; for "HTTP 502" the text from the sixth character on is the
        // status, 502. The unreadable reply has the code of a success but data that cannot be
        // deciphered.
        _network.Upset(path, fault switch
        {
            "lost" => Fate.RequestLost,
            "unreadable" => Fate.Answered("""{"code":200,"data":"not enciphered"}"""),
            "refused" => Fate.Answered("""{"code":1004101,"message":"Not on offer."}"""),
            _ => new Fate(Arrives: false, new WebReply(int.Parse(fault[5..], CultureInfo.InvariantCulture), [])),
        });
        game.OpenGemShop().Tap(game.FindAll("Pack/Buy").First());
        // The channel list is asked for on Buy, so that fault shows at once. The link is asked for
        // only after a channel is chosen.
        if (path == "/hpay/link")
        {
            game.Choose("payChannel");
        }

        game.WaitFor(NoNetWorkDialog.PageName);
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(path, StringComparison.Ordinal));
        Assert.Empty(game.Browser.Opened);

        _network.Mend();
        game.Choose("OK").Tap(game.FindAll("Pack/Buy").First()).Choose("payChannel").Pay();
        // Exactly one pack of 3000 is credited, so the failed try has added nothing.
        Assert.Equal(gems + 3000, game.Run(6).Gems);
    }

    [Fact]
    public void A_shop_with_nothing_for_sale_says_so_and_opens_when_asked_again()
    {
        // An empty list is a valid catalogue, unlike the broken ones, so the page says there is
        // nothing for sale instead of blaming the network.
        _network.Upset(Config, Entry("[]", version: 9));
        using var game = _network.Start();
        Assert.True(game.OpenGemShop().Shows("empty") && game.ShowsText("nothing for sale"));
        Assert.True(game.Choose("empty/Retry").Shows("empty"));

        // The largest int gives the longest count the card has to hold, ten digits.
        _network.Upset(Config, Entry("""[{"ProductId":0,"Price":5,"propCount":2147483647,"itemType":1}]""", version: 10));
        Assert.Equal("2147483647", game.Choose("empty/Retry").TextOf("Pack/CountRow/Count"));
        Assert.Equal((false, 1), (game.Shows("empty"), game.FindAll("Pack").Count()));
        var (card, count) = (game.Get("Pack").UiRect.WorldBounds, game.Get("Pack/CountRow/Count").UiRect.WorldBounds);
        Assert.True(count.Left > card.Left && count.Right < card.Right);
        // The text must fit its box but still fill at least half of it, so shrinking it too far
        // fails as well. The 0.1 allows for rounding.
        Assert.InRange(game.Get("Pack/CountRow/Count").Get<Label>().TextSize.X, count.Width / 2, count.Width + 0.1f);
    }

    [Fact]
    public void A_checkout_that_no_browser_can_show_is_named_on_screen_and_on_the_clipboard_and_can_still_be_paid()
    {
        using var game = _network.Start().SignUp();
        var gems = game.Gems;
        // The address is still recorded as opened, which lets the test compare it with the one on
        // screen and on the clipboard.
        game.Browser.Problem = "xdg-open is not installed";
        game.OpenGemShop().Tap(game.FindAll("Pack/Buy").First()).Choose("payChannel").WaitFor(NoBrowserDialog.PageName);

        var link = Assert.Single(game.Browser.Opened);
        Assert.Equal((link, link), (game.TextOf("Copied/Address"), game.Clipboard.Text));
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(link) && entry.Message.Contains("not installed"));
        // The order stays valid although no browser showed it: once paid, the gems arrive.
        Assert.True(game.Choose("OK").Pay().Run(16).Gems > gems);
    }

    [Theory]
    [InlineData(false, "$10.00", 6100)]
    [InlineData(true, "$0.00", 10_000)]
    public void The_app_store_sells_to_a_guest(bool isTest, string price, int gems)
    {
        // IapModel moves the sale from the web checkout to the app store, where no sign-in is
        // needed. IapTest changes the price to zero and the balance to 10,000, though the pack
        // still reads 6100.
        var settings = JsonSerializer.Serialize(new { IapModel = true, IapTest = isTest });
        using var game = _network.Start(setup: new GameSetup { Files = { ["settings.json"] = settings } }).OpenGemShop();
        var buy = game.FindAll("Pack/Buy").ElementAt(1);
        Assert.Equal(price, buy.FindInChildren<Label>()!.Text);
        Assert.True(game.ShowsText("Buy 6100 gems") && game.Tap(buy).Settle().ShowsText("no money was taken"));
        Assert.Equal(gems, game.Restart().Gems);
    }

    /// <summary>
    /// A failure that brings a message is tried again, up to four attempts in all; one without a
    /// message ends after the first.
    /// </summary>
    [Theory]
    [InlineData("Try again.", 4)]
    [InlineData(null, 1)]
    public void A_store_that_fails_at_once_is_given_up_on(string? message, int attempts)
    {
        var store = new ClosedStore(message);
        using var game = ServicesAlone.Start(new GameSetup { Furnish = world => world.Provide<IAppStore>(store) });
        PurchaseController.Instance!.Init();
        game.Run(1);
        PurchaseController.Instance.BuyProduct("quor.gem1");
        // Read after the purchase, so a connection it opened would be counted too. The store
        // throws when asked for a product, so neither the purchase nor the price may reach it.
        Assert.Equal((attempts, ""), (store.Attempts, PurchaseController.Instance.GetPrice("quor.gem1")));
    }

    /// <summary>
    /// Two prompts for num 2 come ten seconds apart. With num -1 there is no such limit, but
    /// JumpToClose 2 ends them after a three-star answer and not after five stars. An interval of 9
    /// or a capital "True" gives no prompt.
    /// </summary>
    [Theory]
    [InlineData("true", """{"IntervalDuration":10,"num":2}""", 3, new[] { 12, 22 })]
    [InlineData("true", """{"IntervalDuration":10,"num":-1,"JumpToClose":2}""", 3, new[] { 12 })]
    [InlineData("true", """{"IntervalDuration":10,"num":-1,"JumpToClose":2}""", 5, new[] { 12, 22, 32 })]
    [InlineData("true", """{"IntervalDuration":9,"num":2}""", 3, new int[0])]
    [InlineData("True", """{"IntervalDuration":10,"num":2}""", 3, new int[0])]
    public void The_rating_prompt_follows_the_servers_rule(string isOn, string rule, int stars, int[] seconds)
    {
        _network.Weather = request =>
            request.Body!.Contains("GameDurationOpen") ? Entry(isOn) : request.Body.Contains("GameDurationData") ? Entry(rule) : Fate.Fine;
        using var game = _network.Start();
        var prompts = new List<int>();
        // Waits a little longer than one interval, so a missing prompt ends the loop. The limit of
        // three ends it where prompts would go on.
        while (game.TryRunUntil(() => game.Shows("GuidePage"), 11.9) && prompts.Count < 3)
        {
            prompts.Add((int)game.World.Time.UnscaledNow);
            game.Choose($"star{stars}").Choose("go").Choose("close");
        }

        Assert.Equal(seconds, prompts);
        Assert.All(game.Browser.Opened, url => Assert.Contains(stars == 5 ? "/contact" : "/store/apps/details?id=", url));
    }

    /// <summary>
    /// The value travels as text inside the reply, so a catalogue or a rule is JSON within a JSON
    /// string.
    /// </summary>
    private static Fate Entry(string value, int version = 1) =>
        Fate.Answered(JsonSerializer.Serialize(new { code = 200, data = new { configVersion = version, configVal = value } }));

    /// <summary>
    /// A store whose services start but whose connection fails at once, within the call to Connect.
    /// The members that need a connection throw, so a test fails if they are reached.
    /// </summary>
    private sealed class ClosedStore(string? message) : IAppStore
    {
        public int Attempts { get; private set; }

        public void StartServices(Action<bool> onDone) => onDone(true);

        public void Connect(IReadOnlyList<string> productIds, IAppStoreListener listener)
        {
            Attempts++;
            listener.OnConnectionFailed("Closed", message);
        }

        public StoreProduct? FindProduct(string id) => throw new InvalidOperationException();

        public void Buy(StoreProduct product) => throw new InvalidOperationException();

        public void Restore(Action<bool> onDone) => throw new InvalidOperationException();
    }
}
