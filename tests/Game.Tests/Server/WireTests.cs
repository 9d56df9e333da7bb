/*
 * Pins the client's wire format to values worked out outside the game: AES and MD5 against
 * openssl, and the wrapped vector against bare modular arithmetic. The tests of the message layer
 * first make a World and Provide a GameConfig, because the calls under test take neither key nor
 * product id as an argument. The last two tests start a game and go through its pay clients, one
 * with replies that cannot be used and one with a purchase.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Tests.Server;

public sealed class WireTests
{
    private const string Key = "0123456789abcdef";
    private const string Vector = "fedcba9876543210";
    /// <summary>
    /// Has 30 characters but 32 bytes in UTF-8, so the padding adds a whole block: 48 bytes of
    /// cipher, or 64 characters of base64. Another text encoding would give another cipher.
    /// </summary>
    private const string Plain = """{"id":"9","liveUserId":"Þórr"}""";

    // From "openssl enc -aes-128-cbc -base64" with the key and the vector above.
    private const string Cipher = "1oPFqweyVVZkaS8a/YHyoWKzdDnd2UtCh8r4IwJkToQOD9NI5kHw/MSnFv8El7gS";

    [Fact]
    public void The_ciphers_agree_with_openssl()
    {
        Assert.Equal(Cipher, AESHelper.Encrypt(Plain, Key, Vector));
        Assert.Equal(Plain, AESHelper.Decrypt(Cipher, Key, Vector));
        Assert.Equal("0166D849F21A9D699D896EA2A79A375F", MD5Helper.CreateMD5("aþb"));
    }

    [Fact]
    public void An_enciphered_request_agrees_with_openssl_and_its_vector_unwraps_by_plain_arithmetic()
    {
        using var rsa = RSA.Create(1024);
        var pair = rsa.ExportParameters(includePrivateParameters: true);
        var modulus = Convert.ToBase64String(pair.Modulus!);
        // The clock is set by hand, which fixes the stamp and with it the signature: 1,800,000,000
        // seconds go out as 1800000000000 milliseconds.
        new World(new Platform { Clock = new ManualClock { UtcNow = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000) } }).Provide(new GameConfig
        {
            OSPREY_AES_KEY = Key,
            SIGN_KEY = "sign-test-value",
            PUBLIC_KEY_RSA_XML = $"<RSAKeyValue><Modulus>{modulus}</Modulus><Exponent>AQAB</Exponent></RSAKeyValue>",
        });

        // Passing the vector in makes the cipher text repeatable. The dictionary must come out as
        // the very text of Plain, with the same member order and the letters outside ASCII
        // unescaped, or the body would differ from Cipher.
        var request = EncryptionData.Enciphered(new Dictionary<string, object?> { ["id"] = "9", ["liveUserId"] = "Þórr" }, Vector).ToRequest("");

        // From "openssl dgst -md5" over the key, the cipher text, the key, the stamp and the key.
        Assert.Equal((Cipher, "0DDF3ED47E68596520C2E1D0EBF8DB19"), (request.Body, request.Headers["s-encode-sign"]));
        Assert.Equal(("s0514", "1800000000000"), (request.Headers["s-encode-v1"], request.Headers["s-encode-timestamp"]));

        // The padding is random, so no literal can stand for the wrapped vector: 2, bytes that are not 0, a 0, and the message.
        var wrapped = Number(Convert.FromBase64String(request.Headers["s-encode-rsa"]));
        // A 1024-bit key gives a block of 128 bytes that begins with a 0. A number keeps no
        // leading zero, so 127 bytes are left and the first of them is the 2.
        var block = BigInteger.ModPow(wrapped, Number(pair.D!), Number(pair.Modulus!)).ToByteArray(isUnsigned: true, isBigEndian: true);
        Assert.Equal((127, 2, Vector), (block.Length, (int)block[0], Encoding.ASCII.GetString(block[(block.IndexOf((byte)0) + 1)..])));

        static BigInteger Number(byte[] bytes) => new(bytes, isUnsigned: true, isBigEndian: true);
    }

    /// <summary>
    /// The two clients part ways only in the third case, where data is a string of unenciphered
    /// JSON: the account client reads it and the pay client gets no object. Data of the wrong kind
    /// costs the object but not the code, and a null message becomes an empty one. A body that is
    /// no reply at all gives the code -1.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"id":9,"liveUserId":null}}""", 200, "9", "9")]
    [InlineData("{\"code\":200,\"data\":\"" + Cipher + "\"}", 200, "9", "9")]
    [InlineData("""{"code":200,"data":"{\"id\":\"9\"}"}""", 200, "9", null)]
    [InlineData("""{"code":200,"data":true}""", 200, null, null)]
    [InlineData("""{"code":200,"data":"AAAA"}""", 200, null, null)]
    [InlineData("""{"code":7,"data":{"id":[]},"message":null}""", 7, null, null)]
    [InlineData("null", -1, null, null)]
    [InlineData("<html>", -1, null, null)]
    public void A_plain_reply_keeps_its_code_whatever_its_data(string body, int code, string? accountClientReads, string? payClientReads)
    {
        new World().Provide(new GameConfig { OSPREY_AES_KEY = Key, OSPREY_AES_INITVECTOR = Vector });
        var reply = LoginNetManager.ByteToResponseData<LoginNetBackLogin>(Encoding.UTF8.GetBytes(body));
        Assert.Equal((code, "", accountClientReads), (reply.code, reply.message, reply.dataObject?.id));
        Assert.Equal(payClientReads, WebPayManager.ByteToResponseData<LoginNetBackLogin>(Encoding.UTF8.GetBytes(body)).dataObject?.id);
    }

    [Fact]
    public void A_plain_request_travels_in_its_envelope()
    {
        new World().Provide(new GameConfig { productId = 7 });
        Assert.Equal(
            """{"requestData":{"basic":{"product_id":7},"user_id":null},"request_data":"","sign":"","timestamp":0}""",
            LoginNetManager.instance.RequestDataToJson(new DeleteAccount()).strData);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"code":500,"message":"m"}""")]
    [InlineData("""{"code":200,"data":"AAAA"}""")]
    public void An_enciphered_call_fails_once_on_a_reply_that_it_cannot_use(string body)
    {
        var network = new UnreliableNetwork();
        using var game = network.Start();
        network.Upset("/load", UnreliableNetwork.Fate.Answered(body));
        // A list rather than a flag, because a callback that came twice would show as two entries.
        // The second of running time leaves room for a late one.
        var outcomes = new List<bool>();
        PayManager.GetGem((isSuccess, _) => outcomes.Add(isSuccess));
        game.Run(1);
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void The_web_shop_address_carries_its_server_and_completes_the_purchase_that_made_it()
    {
        // An unescaped & would end the query parameter after the "a", so the address has to carry
        // %26, and %40 for the @.
        var setup = new GameSetup { HasServer = true, Files = { ["settings.json"] = """{ "supportMail": "a&b@example.com" }""" } };
        using var game = ServicesAlone.Start(setup).Run(1);
        var (client, bought) = (WebPayManager.instance, new List<(int, int)>());
        var address = client.RequestPay(client.GetGoodsItem(1)!, (id, count) => bought.Add((id, count)))!;
        // The first call completes the purchase that RequestPay left open. The second finds
        // nothing to complete, so item 1 is handed over once.
        client.RewardGoodsItem();
        client.RewardGoodsItem();
        Assert.Equal([(1, 6100)], bought);
        Assert.Equal("a%26b%40example.com", WebPayUtil.GetParameterUrl(address, "contactUsEmail"));
        Assert.Equal("test", WebPayUtil.GetParameterUrl(address, "userId"));
        Assert.Equal(WebPayUtil.GetUrlHost(address), WebPayUtil.GetUrlHost(WebPayUtil.GetParameterTssUrl(address)));
    }
}
