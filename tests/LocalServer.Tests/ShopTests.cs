using System.Buffers.Binary;
using System.IO.Compression;

namespace BrindleDash.LocalServer.Tests;

public class ShopTests
{
    private const string OnePack = """[{"ProductId":0,"ProductTitle":"<b>{0} & co","Price":4.99,"propCount":70,"itemType":1}]""";

    [Fact]
    public async Task A_new_server_offers_seven_packs_once_and_no_rating_prompt()
    {
        await using var server = await TestServer.Start();
        var player = server.Guest();

        var shop = (await player.GetConfig("Shop")).Succeeded();

        var rows = JsonNode.Parse((string)shop["configVal"]!)!.AsArray();
        Assert.Equal([3000, 6100, 18500, 31000, 5, 15, 50], rows.Select(row => (int)row!["propCount"]!));
        Assert.Equal(-1, (int)(await player.GetConfig("Shop", (int)shop["configVersion"]!)).Succeeded()["configVersion"]!);
        Assert.Equal("false", (string?)(await player.GetConfig("LevelGuideOpen")).Succeeded()["configVal"]);
        Assert.Equal("false", (string?)(await player.GetConfig("GameDurationOpen")).Succeeded()["configVal"]);
        Assert.Equal("", (string?)(await player.GetConfig("' OR 1=1 --")).Succeeded()["configVal"]);
    }

    [Fact]
    public async Task Only_with_the_operators_leave_does_a_sound_catalogue_replace_the_old_one()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        (await player.SetConfig("shop", 3, OnePack)).RefusedWith(403);
        await server.Restart(allowConfigSet: true);
        foreach (var bad in new[] { "", "{}", "[1]", OnePack.Replace("Id\":0", "Id\":1"), OnePack.Replace("4.99", "-1") })
        {
            (await player.SetConfig("shop", 3, bad)).RefusedWith(400);
        }

        (await player.Link()).Succeeded();
        (await player.SetConfig("shop", 1, OnePack)).Succeeded();
        await server.Restart();

        Assert.Equal(OnePack, (string?)(await player.GetConfig("Shop", 1)).Succeeded()["configVal"]);
        (await player.Link()).RefusedWith(1004101);
        var page = await player.Http.GetStringAsync((string)(await player.Link("4.99", 70)).Succeeded()["link"]!);
        Assert.Contains("&lt;b&gt;{0} &amp; co", page);
        Assert.Contains("$4.99", page);
    }

    [Fact]
    public async Task Every_channel_has_an_icon_and_gives_a_link()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();

        var attributions = (await player.Channels()).Succeeded()["attributions"]!.AsArray();

        Assert.NotEmpty(attributions);
        foreach (var attribution in attributions)
        {
            var channel = attribution!["channel_infos"]![0]!;
            (await player.Link(channel: (string)channel["channel_code"]!)).Succeeded();
            AssertIsPng(await player.Http.GetByteArrayAsync($"http://{channel["initialize_key"]!["h5_host"]}{attribution["icon"]}"));
        }
    }

    [Theory]
    [InlineData("0.01", 3000, 1, "test_card")]
    [InlineData("5", 31000, 1, "test_card")]
    [InlineData("5", 3000, 2, "test_card")]
    [InlineData("five", 3000, 1, "test_card")]
    [InlineData("5", 3000, 1, "barter")]
    public async Task No_link_is_given_for_what_is_not_on_offer(string amount, int count, int type, string channel)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        (await player.Link(amount, count, type, channel)).RefusedWith(1004101);
    }

    [Fact]
    public async Task Confirming_in_a_browser_makes_one_reward_and_looking_makes_none()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        var browser = server.Guest().Http;
        player.Http.DefaultRequestHeaders.Host = $"[::1]:{server.Running.Address.Port}";
        var link = (string)(await player.Link("10", 6100)).Succeeded()["link"]!;
        Assert.StartsWith(server.Running.Address.ToString(), link);
        Assert.DoesNotContain('?', link);

        Assert.Contains("test payment", await browser.GetStringAsync(link + "?webview=1"));
        Assert.Empty(await player.OrderIds("list_history"));
        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => browser.PostAsync(link + "?webview=1", null)));

        var reward = Assert.Single((await player.Rewards()).Succeeded()["rewards"]!.AsArray())!;
        var id = reward["orderId"];
        Assert.Equal(
            $$"""{"amount":10,"itemType":1,"itemCount":6100,"orderId":"{{id}}","createTime":"1800000000000","customize":"diamonds","iconUrl":""}""",
            reward.ToJsonString());
        Assert.DoesNotContain("<form", await browser.GetStringAsync(link));
        await player.Claim(await player.OrderIds());
        await browser.PostAsync(link, null);
        Assert.Empty(await player.OrderIds());
    }

    /// <summary>A payment that cannot be stored, as on a full disk, says so on the page, and the same page pays it once later.</summary>
    [Fact]
    public async Task A_payment_that_cannot_be_stored_is_not_taken_and_can_be_tried_again()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        var link = (string)(await player.Link()).Succeeded()["link"]!;
        server.Sql("CREATE TRIGGER full BEFORE UPDATE ON orders BEGIN SELECT raise(FAIL, 'database or disk is full'); END");

        var refused = await player.Http.PostAsync(link, null);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
        var page = await refused.Content.ReadAsStringAsync();
        Assert.Contains("The payment could not be taken", page);
        Assert.Contains("<form method=\"post\"><button>Try again</button></form>", page);
        Assert.Empty(await player.OrderIds());

        server.Sql("DROP TRIGGER full");
        (await player.Http.PostAsync(link, null)).EnsureSuccessStatusCode();
        await player.Http.PostAsync(link, null);
        Assert.Single(await player.OrderIds());
    }

    [Fact]
    public async Task An_old_link_pays_nothing_but_an_old_reward_still_waits()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await player.Buy();
        var link = (string)(await player.Link()).Succeeded()["link"]!;

        server.Now += TimeSpan.FromMinutes(30);

        Assert.Equal(HttpStatusCode.NotFound, (await player.Http.PostAsync(link, null)).StatusCode);
        await player.Link();
        Assert.Single(await player.OrderIds());
    }

    [Fact]
    public async Task Each_paid_order_is_claimed_once_by_its_owner_and_stays_in_the_history()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        var stranger = await server.SignedIn("loki@example.org");
        await player.Buy();
        await player.Buy("15", 15, type: 2);
        var unpaid = (string)(await player.Link()).Succeeded()["ks"]!;
        var orders = await player.OrderIds();
        Assert.Empty((await stranger.Claim(orders)).Succeeded()["claim_rewards"]!.AsArray());

        var claims = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.Claim([.. orders, .. orders, unpaid, "unknown"])));

        var winner = Assert.Single(claims, claim => claim.Succeeded()["claim_rewards"]!.AsArray().Count > 0).Data!;
        Assert.Equal([3000, 15], winner["claim_rewards"]!.AsArray().Select(reward => (int)reward!["itemCount"]!));
        Assert.Equal(20, (float)winner["rewardTotal"]!);
        Assert.Empty(await player.OrderIds());
        Assert.Equal(orders.Reverse(), await player.OrderIds("list_history"));
    }

    [Fact]
    public async Task A_claim_sent_again_under_its_key_gets_its_orders_again_from_any_session_and_every_other_claim_gets_none()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        var stranger = await server.SignedIn("loki@example.org");
        var secondDevice = server.Guest();
        (await secondDevice.SignIn()).Succeeded();
        await player.Buy();
        await player.Buy("15", 15, type: 2);
        var orders = await player.OrderIds();
        async Task<string> Counts(Task<Reply> claim) =>
            string.Join(' ', (await claim).Succeeded()["claim_rewards"]!.AsArray().Select(reward => (int)reward!["itemCount"]!));

        Assert.Equal("3000", await Counts(player.ClaimUnder("first", orders[0], orders[0])));
        Assert.Equal("15", await Counts(player.ClaimUnder("second", orders[1])));
        await server.Restart();

        Assert.Equal("3000", await Counts(secondDevice.ClaimUnder("first", [.. orders, "unknown"])));
        Assert.Equal("15", await Counts(player.ClaimUnder("second", orders)));
        Assert.Equal("", await Counts(stranger.ClaimUnder("first", orders)));
        Assert.Equal("", await Counts(secondDevice.ClaimUnder("third", orders)));
        Assert.Equal("", await Counts(secondDevice.Claim(orders)));
    }

    [Fact]
    public async Task A_claim_under_a_key_that_names_one_order_more_gets_that_one_too_in_the_order_named()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        await player.Buy();
        await player.Buy("15", 15, type: 2);
        var orders = await player.OrderIds();
        (await player.ClaimUnder("first", orders[0])).Succeeded();

        var claim = (await player.ClaimUnder("first", orders[1], orders[0])).Succeeded();
        var again = (await player.ClaimUnder("first", orders)).Succeeded();

        Assert.Equal([15, 3000], claim["claim_rewards"]!.AsArray().Select(reward => (int)reward!["itemCount"]!));
        Assert.Equal(20, (float)claim["rewardTotal"]!);
        Assert.Equal([3000, 15], again["claim_rewards"]!.AsArray().Select(reward => (int)reward!["itemCount"]!));
    }

    [Fact]
    public async Task A_list_holds_no_more_than_one_claim_may_name_and_the_rest_wait_for_the_next()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        for (var order = 0; order <= 100; order++)
        {
            await player.Buy();
        }

        var listed = await player.OrderIds();
        Assert.Equal(100, listed.Length);
        var history = await player.OrderIds("list_history");
        Assert.Equal(history.Reverse().Take(100), listed);
        (await player.ClaimUnder("greedy", [.. listed, history[0]])).RefusedWith(400);
        Assert.Equal(listed, await player.OrderIds());

        Assert.Equal(100, (await player.ClaimUnder("first", listed)).Succeeded()["claim_rewards"]!.AsArray().Count);
        Assert.Equal([history[0]], await player.OrderIds());
    }

    private static void AssertIsPng(byte[] file)
    {
        int NumberAt(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
        Assert.Equal("89504E470D0A1A0A", Convert.ToHexString(file[..8]));
        // The closing chunk is the same in every PNG, so its checksum is known.
        Assert.Equal("0000000049454E44AE426082", Convert.ToHexString(file[^12..]));
        using var inflater = new ZLibStream(new MemoryStream(file, 41, NumberAt(33)), CompressionMode.Decompress);
        using var rows = new MemoryStream();
        inflater.CopyTo(rows);
        Assert.Equal(((NumberAt(16) * 4) + 1) * NumberAt(20), rows.Length);
    }
}
