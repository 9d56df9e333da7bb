/*
 * Exercises the request format end to end: enciphering, signatures, time stamps, content types and
 * unreadable bodies. Most tests start a TestServer, sign a player in and compare reply codes,
 * moving the server's clock where age matters. A signature is accepted once and only near its time
 * stamp, so tests that send again either sign afresh or expect 1003102. TakenSignatures is also
 * tested alone, with its own Clock, to check what it drops and when it is full.
 */
using System.Text;
using System.Text.Json;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Tests;

public class WireTests
{
    /// <summary>
    /// The literals come from "openssl enc -aes-128-cbc -base64 -A" and "openssl dgst -md5". The request is
    /// {"userId":"123","data":{"wallet":{"gem":3000}},"basic":{"product_id":21025}}, stamped 1800000000000 for the upload and a
    /// millisecond later for the load, since a signature is good once.
    /// </summary>
    [Fact]
    public async Task The_enciphered_form_agrees_with_openssl()
    {
        const string Request = "F5Na0BVdhAzNinnU3l0O5DNckp0yCZVHXhrGePSuuN97NbRFLla1+LHvHK6/5MhiRiP8hUS/xXlOHrXmmiAYJAUfIPDIiMbO37ei+7ODoV4=";
        const string Signature = "7B2252F398B774B77F0FB20A208967A8";
        const string LaterSignature = "5F406C40B3650C1250FFF99391A6DD39";
        await using var server = await TestServer.Start();
        // The first start has to come before this, as it leaves the key file to edit. The restart
        // below makes the server take up the new values.
        var keys = JsonNode.Parse(File.ReadAllText(server.Running.WireKeysFile))!;
        keys["OSPREY_AES_KEY"] = "key-for-the-test";
        keys["OSPREY_AES_INITVECTOR"] = "reply-vector-123";
        keys["SIGN_KEY"] = "sign-test-value";
        File.WriteAllText(server.Running.WireKeysFile, keys.ToJsonString());
        await server.Restart();
        var player = server.Guest();
        await player.Register();
        // The fixed request names user 123, so the account is renumbered to match. The update has
        // no WHERE because just one account has been registered. Signing in comes afterwards, so
        // that it finds the account under its new number.
        server.Sql("INSERT OR IGNORE INTO issued_ids VALUES (123); UPDATE accounts SET id = 123");
        await player.SignIn();

        var upload = await player.PostCipher("/hpay/sys/sync/data/upload", Request, "RequestVector001", Signature);
        // The clock has stood at 1800000000000 ms since the start, which the first signature
        // covers. This step gives the load the stamp that LaterSignature was made for.
        server.Now += TimeSpan.FromMilliseconds(1);
        var load = await player.PostCipher("/hpay/sys/sync/data/load", Request, "RequestVector001", LaterSignature);

        // Comparing with fixed text also pins the reply's cipher, key and vector, which a round
        // trip through the same code would not do.
        Assert.Equal("tFpO9zrMvwsDyGoNPAbjxQ==", (string?)upload.Succeeded());
        Assert.Equal("GhclfxoAQHOVWWaqGH4A91mxAPqaUn882iwBk/sLcKU2vriUQvS/kgklrysqTsFP", (string?)load.Succeeded());
    }

    /// <summary>
    /// Each row spoils one header of an otherwise good request. "AAAA" is valid base 64 but decodes
    /// to only three bytes. The changed time stamp is a single millisecond off, well within five
    /// minutes, so it fails as a wrong signature (1003101) and not as a stale request (1003102).
    /// </summary>
    [Theory]
    [InlineData("s-encode-v1", "s0513", 400)]
    [InlineData("s-encode-rsa", "not base 64", 400)]
    [InlineData("s-encode-rsa", "AAAA", 400)]
    [InlineData("s-encode-sign", "00000000000000000000000000000000", 1003101)]
    [InlineData("s-encode-timestamp", "1800000000001", 1003101)]
    public async Task A_tampered_header_is_refused(string header, string value, int code)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        (await player.LoadWallet(headers => headers[header] = value)).RefusedWith(code);
    }

    [Theory]
    [InlineData("multipart/form-data; boundary=x", 400)]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", 1003101)]
    public async Task A_form_of_another_kind_is_refused_and_is_no_fault_of_the_server(string type, int code)
    {
        await using var server = await TestServer.Start();
        // The enciphered form's version header is present in both rows, so the outcome turns on
        // the content type and the junk body.
        var form = new ByteArrayContent("junk"u8.ToArray()) { Headers = { { "Content-Type", type }, { "s-encode-v1", "s0514" } } };

        (await server.Guest().Post("/hpay/link", form)).RefusedWith(code);
    }

    // A web page may post these to any address without asking first: none of them may sign up, send mail or count as a failed sign-in.
    [Theory]
    [InlineData(null)]
    [InlineData("text/plain")]
    [InlineData("text/plain; charset=utf-8")]
    [InlineData("application/x-www-form-urlencoded")]
    [InlineData("multipart/form-data; boundary=x")]
    [InlineData("application/jsonp")]
    public async Task A_plain_call_does_nothing_unless_its_body_is_posted_as_json(string? type)
    {
        // No Content-Type is sent for the null row. The refused sign-up is checked by registering
        // the same address afterwards, which must succeed.
        await using var server = await TestServer.Start();
        var page = server.Guest();
        // The bytes are well-formed JSON whatever the type says, so a refusal can come only from
        // the declared type.
        Task<Reply> Post(string path, object requestData)
        {
            var content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(new { requestData }));
            if (type is not null)
            {
                // Adds the type as written, without the client parsing or correcting it.
                content.Headers.TryAddWithoutValidation("Content-Type", type);
            }

            return page.Post(path, content);
        }

        (await Post("/hpay/sys/register", new { email = TestServer.Email, phone = "", password = TestServer.Password })).RefusedWith(400);
        var player = await server.SignedIn();
        (await Post("/hpay/sys/password/find", new { email = TestServer.Email })).RefusedWith(400);
        // Six tries are one more than the five spends that ThrottleTests shows a Throttle
        // accepting. Were they counted, the right password below would be refused.
        for (var attempt = 0; attempt < 6; attempt++)
        {
            (await Post("/hpay/sys/login", new { email = TestServer.Email, phone = "", password = "wrong" })).RefusedWith(400);
        }

        (await player.SignIn()).Succeeded();
        // The outbox folder may not exist before a first mail, so a missing folder passes as well
        // as an empty one.
        Assert.False(Directory.Exists(server.Running.OutboxFolder) && Directory.EnumerateFiles(server.Running.OutboxFolder).Any());
    }

    /// <summary>
    /// The limit is inclusive: 300 seconds still passes and 301 does not. The negative row puts the
    /// server's clock behind the stamp, as when a client's clock runs fast.
    /// </summary>
    [Theory]
    [InlineData(300, 200)]
    [InlineData(301, 1003102)]
    [InlineData(-301, 1003102)]
    public async Task A_signed_request_is_good_for_five_minutes_either_way(int secondsUnderWay, int code)
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        // The callback leaves the headers alone and moves only the server's clock, so the
        // signature stays right and age alone decides.
        Assert.Equal(code, (await player.LoadWallet(_ => server.Now += TimeSpan.FromSeconds(secondsUnderWay))).Code);
    }

    [Fact]
    public async Task A_signed_request_sent_again_as_it_was_is_done_once()
    {
        await using var server = await TestServer.Start();
        var player = await server.SignedIn();
        // These three are signed up front and kept, so that the very same request can be sent
        // repeatedly.
        var link = player.SignedLink();
        var burst = player.SignedLink();
        var oldWallet = player.SignedUpload(100);

        (await player.Send(link)).Succeeded();
        (await player.Send(link)).RefusedWith(1003102);
        (await player.Send(link with { Headers = new(link.Headers) { ["s-encode-rsa"] = player.SignedLink().Headers["s-encode-rsa"] } }))
            .RefusedWith(1003102);
        // Ten identical requests race each other, so checking a signature and recording it must be
        // one step. Otherwise two could both pass and create two orders.
        var codes = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => player.Send(burst)));
        (await player.Send(oldWallet)).Succeeded();
        (await player.UploadWallet(999)).Succeeded();
        (await player.Send(oldWallet)).RefusedWith(1003102);

        // Sorting puts the one 200 ahead of the nine 1003102 replies, whichever request won.
        Assert.Equal([200, .. Enumerable.Repeat(1003102, 9)], codes.Select(reply => reply.Code).Order());
        // One order comes from link and one from burst; the repeats add none. The wallet check
        // below likewise shows that resending the old upload of 100 did not overwrite 999.
        Assert.Equal(2L, server.Sql("SELECT count(*) FROM orders"));
        Assert.Equal(999, (int)(await player.LoadWallet()).Succeeded()["clientData"]!["wallet"]!["gem"]!);
    }

    /// <summary>
    /// A signature is held until its own stamp is over five minutes old. After five minutes, number
    /// 1 (stamped 1 ms early) is dropped, while 2 (1 ms late) and 3 (exactly five minutes old)
    /// stay, giving two.
    /// </summary>
    [Fact]
    public void Signatures_are_held_only_while_their_requests_are_good_and_no_more_than_so_many()
    {
        var clock = new Clock();
        var taken = new TakenSignatures(clock, TimeSpan.FromMinutes(5));
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        taken.Take(1, now - 1);
        taken.Take(2, now + 1);

        clock.Now += TimeSpan.FromMinutes(5);
        taken.Take(3, now);

        Assert.Equal(2, taken.Held);
        Assert.Equal(ResultCode.StaleRequest, Assert.Throws<RefusalException>(() => taken.Take(2, now + 1)).Code);
        // Fills the store by its own count, so the test holds for whatever value MaxHeld has.
        // Numbers start at 4 to avoid those already taken.
        for (var signature = 4; taken.Held < TakenSignatures.MaxHeld; signature++)
        {
            taken.Take((UInt128)signature, now);
        }

        // A full store refuses a new signature and does not evict a live one, which could then be
        // used again.
        Assert.Equal(ResultCode.Throttled, Assert.Throws<RefusalException>(() => taken.Take(0, now)).Code);
        // The held stamps are now about six minutes old, so the next Take clears them out and only
        // its own entry remains.
        clock.Now += TimeSpan.FromMinutes(1);
        taken.Take(0, clock.GetUtcNow().ToUnixTimeMilliseconds());
        Assert.Equal(1, taken.Held);
    }

    [Fact]
    public async Task Every_call_refuses_what_it_cannot_read()
    {
        // Setting configuration is allowed here, so app/config/set has to deal with the bodies
        // too.
        await using var server = await TestServer.Start(allowConfigSet: true);
        var player = await server.SignedIn();
        string[] paths =
        [
            "sys/register", "sys/login", "sys/password/find", "sys/password/reset", "sys/del", "reward/list", "reward/claim",
            "reward/list_history", "app/config/get", "app/config/set", "config", "link", "sys/sync/data/load", "sys/sync/data/upload",
        ];
        string[] bodies =
        [
            "", "null", "[]", "{", """{"requestData":null}""", """{"requestData":{}}""", new string('[', 500),
            """{"requestData":{"email":7,"phone":[],"userId":"x","user_id":{},"configKey":null}}""",
            """{"requestData":{"email":"\ud800","userId":1e99,"user_id":"\ud800","configKey":"\ud800"}}""",
            """{"requestData":{"\ud800":1}}""",
        ];

        // Fourteen paths with ten bodies make 140 calls. The rewards call after them shows that
        // the session still works, and the last call that a config request is refused once it is
        // padded with 66,000 characters.
        foreach (var (path, body) in paths.SelectMany(path => bodies.Select(body => (path, body))))
        {
            var reply = await player.Post($"/hpay/{path}", new StringContent(body, Encoding.UTF8, "application/json"));
            Assert.True(reply is { Code: 400 or 401, Message.Length: > 0 }, $"{path} answered {reply.Code} to {body}");
        }

        (await player.Rewards()).Succeeded();
        (await player.Plain("/hpay/app/config/get", new { configKey = "Shop", configVersion = -1, padding = new string('x', 66_000) })).RefusedWith(400);
    }

    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
