using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace BrindleDash.LocalServer.Tests;

/// <summary>One device with its cookie jar, speaking both request forms as the game does.</summary>
public sealed class Player
{
    private static readonly object Basic = new { product_id = 21025 };

    private readonly TestServer server;

    public Player(TestServer server)
    {
        this.server = server;
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false, CookieContainer = Cookies });
    }

    public CookieContainer Cookies { get; } = new();

    public HttpClient Http { get; }

    /// <summary>The account that requests name, which need not be the one that the cookie proves.</summary>
    public int Id { get; set; }

    public Uri At(string path) => new(server.Running.Address, path);

    public Task<Reply> Register(string email = TestServer.Email, string password = TestServer.Password, string phone = "") =>
        Plain("/hpay/sys/register", new { email, phone, password });

    public async Task<Reply> SignIn(string email = TestServer.Email, string password = TestServer.Password, string phone = "")
    {
        var reply = await Plain("/hpay/sys/login", new { email, password, phone });
        Id = reply.Code == 200 ? int.Parse((string)reply.Data!["id"]!) : Id;
        return reply;
    }

    public Task<Reply> AskForCode(string email = TestServer.Email) => Plain("/hpay/sys/password/find", new { email });

    public Task<Reply> Reset(string captcha, string newPassword = "new-secret", string email = TestServer.Email) =>
        Plain("/hpay/sys/password/reset", new { captcha, email, newPassword });

    public Task<Reply> Delete() => Plain("/hpay/sys/del", new { user_id = $"{Id}" });

    public Task<Reply> Rewards(string list = "list") => Plain($"/hpay/reward/{list}", new { uuid = "", userId = Id });

    public async Task<string[]> OrderIds(string list = "list") =>
        [.. (await Rewards(list)).Succeeded()["rewards"]!.AsArray().Select(reward => (string)reward!["orderId"]!)];

    public Task<Reply> Claim(params string[] rewardOrderIds) => Plain("/hpay/reward/claim", new { rewardOrderIds, userId = Id });

    public Task<Reply> ClaimUnder(string claimKey, params string[] rewardOrderIds) =>
        Plain("/hpay/reward/claim", new { rewardOrderIds, userId = Id, claimKey });

    public Task<Reply> GetConfig(string configKey, int configVersion = -1) => Plain("/hpay/app/config/get", new { configKey, configVersion });

    public Task<Reply> SetConfig(string configKey, int configVersion, string configVal) =>
        Plain("/hpay/app/config/set", new { configKey, configVersion, configVal });

    public Task<Reply> LoadWallet(Action<Dictionary<string, string>>? tamper = null) =>
        Enciphered("/hpay/sys/sync/data/load", new { userId = $"{Id}", basic = Basic }, tamper);

    public Task<Reply> UploadWallet(object gem) => Send(SignedUpload(gem));

    public Signed SignedUpload(object gem) =>
        Sign("/hpay/sys/sync/data/upload", new { userId = $"{Id}", data = new { wallet = new { gem } }, basic = Basic });

    public Task<Reply> Channels() => Enciphered("/hpay/config", new { order_type = "RECHARGE", user_id = $"{Id}" });

    public Task<Reply> Link(string amount = "5", int count = 3000, int type = 1, string channel = "test_card") =>
        Send(SignedLink(amount, count, type, channel));

    public Signed SignedLink(string amount = "5", int count = 3000, int type = 1, string channel = "test_card") => Sign(
        "/hpay/link",
        new { amount, currency = "USD", channel, account_info = new { user_id = $"{Id}" }, item_type = type, item_count = count });

    public async Task<string> Buy(string amount = "5", int count = 3000, int type = 1)
    {
        var link = (string)(await Link(amount, count, type)).Succeeded()["link"]!;
        (await Http.PostAsync(link, null)).EnsureSuccessStatusCode();
        return link;
    }

    public Task<Reply> Plain(string path, object record)
    {
        var requestData = JsonSerializer.SerializeToNode(record)!.AsObject();
        requestData["basic"] = JsonSerializer.SerializeToNode(Basic);
        requestData.TryAdd("user_id", null);
        return Post(path, JsonContent.Create(new { requestData, request_data = "", sign = "", timestamp = 0 }));
    }

    /// <summary>Posts cipher text with the form's headers and returns the reply as it came.</summary>
    public Task<Reply> PostCipher(string path, string body, string vector, string signature, Action<Dictionary<string, string>>? tamper = null) =>
        Post(path, new FormUrlEncodedContent([new("request_data", body)]), Headers(vector, signature, tamper));

    public async Task<Reply> Post(string path, HttpContent content, Dictionary<string, string>? headers = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, At(path)) { Content = content };
        foreach (var (name, value) in headers ?? [])
        {
            request.Headers.Add(name, value);
        }

        using var response = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        var envelope = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return new Reply((int)envelope["code"]!, (string)envelope["message"]!, envelope["data"]);
    }

    public string Key(string name) => (string)JsonNode.Parse(File.ReadAllText(server.Running.WireKeysFile))![name]!;

    /// <summary>Enciphers and signs a request as the game does, to be sent as often as a test likes.</summary>
    public Signed Sign(string path, object form, Action<Dictionary<string, string>>? tamper = null)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key("OSPREY_AES_KEY"));
        var vector = RandomNumberGenerator.GetHexString(16);
        var body = Convert.ToBase64String(aes.EncryptCbc(JsonSerializer.SerializeToUtf8Bytes(form), Encoding.UTF8.GetBytes(vector)));
        var signKey = Key("SIGN_KEY");
        var signature = MD5.HashData(Encoding.ASCII.GetBytes($"{signKey}{body}{signKey}{server.Now.ToUnixTimeMilliseconds()}{signKey}"));
        return new Signed(path, body, Headers(vector, Convert.ToHexString(signature), tamper));
    }

    /// <summary>Sends a signed request, and opens the reply if it succeeded.</summary>
    public async Task<Reply> Send(Signed request)
    {
        var reply = await Post(request.Path, new FormUrlEncodedContent([new("request_data", request.Body)]), request.Headers);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key("OSPREY_AES_KEY"));
        var replyVector = Encoding.UTF8.GetBytes(Key("OSPREY_AES_INITVECTOR"));
        return reply.Code == 200
            ? reply with { Data = JsonNode.Parse(aes.DecryptCbc(Convert.FromBase64String((string)reply.Data!), replyVector)) }
            : reply;
    }

    private Task<Reply> Enciphered(string path, object form, Action<Dictionary<string, string>>? tamper = null) => Send(Sign(path, form, tamper));

    private Dictionary<string, string> Headers(string vector, string signature, Action<Dictionary<string, string>>? tamper)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(Key("PUBLIC_KEY_RSA_XML"));
        var headers = new Dictionary<string, string>
        {
            ["s-encode-v1"] = "s0514",
            ["s-encode-rsa"] = Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(vector), RSAEncryptionPadding.Pkcs1)),
            ["s-encode-sign"] = signature,
            ["s-encode-timestamp"] = $"{server.Now.ToUnixTimeMilliseconds()}",
            ["REQ_POST_ID"] = "0",
        };
        tamper?.Invoke(headers);
        return headers;
    }
}

/// <summary>An enciphered request with its headers, as it went out.</summary>
public sealed record Signed(string Path, string Body, Dictionary<string, string> Headers);
