/*
 * Carries a purchase from the offer to the paid order. ListChannels names the ways to pay, and
 * CreateLink checks the request against the catalogue, stores an unpaid order and returns a link
 * with a fresh token. The checkout page then looks the order up with Find and marks it with Pay,
 * after which Rewards can list it. The two calls from the game need a session; Find and Pay do
 * not. State between the steps lives in the orders table.
 */
using System.Globalization;
using System.Security.Cryptography;
using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Shop;

/// <summary>A purchase, from the list of channels to the payment. The browser has no cookie: the link's token is all that it needs.</summary>
internal sealed class Checkout(Database database, Sessions sessions, AppConfig config, TimeProvider time)
{
    public const string LinkPath = "/checkout/";
    private const string InterfaceVersion = "1";
    private const int OrderIdDigits = 20;
    /// <summary>
    /// Counted from the creation of the link, and not extended by visits to the page.
    /// </summary>
    private static readonly TimeSpan LinkLifetime = TimeSpan.FromMinutes(30);

    public object ListChannels(Fields request, HttpContext http)
    {
        sessions.Require(http, request.Text("user_id"));
        var host = OwnHost(http);
        // Gives "test_card,test_wallet", the codes that CreateLink accepts as a channel.
        var codes = string.Join(',', PayChannel.All.Select(channel => channel.Code));
        var attributions = PayChannel.All.Select(channel => new ChannelList.Attribution(
            attribution: channel.Number,
            icon: channel.IconPath,
            channel_infos: [new(channel.Code, channel_function: 0, new(h5_host: host, host), attribution_code: channel.Number)],
            desc: channel.Name,
            sort: channel.Number));
        return new ChannelList(pay_list: codes, original_pay_list: codes, h5_version: InterfaceVersion, [.. attributions], InterfaceVersion);
    }

    public object CreateLink(Fields request, HttpContext http)
    {
        var accountId = sessions.Require(http, request.Object("account_info").Text("user_id"));
        // Returns the catalogue's own row, so the title and price stored below come from the
        // server and not from the request.
        var goods = FindGoods(request) ?? throw new RefusalException(ResultCode.NotForSale, "The shop does not sell that at this price.");
        var channel = PayChannel.All.FirstOrDefault(channel => channel.Code == request.Text("channel"))
            ?? throw new RefusalException(ResultCode.NotForSale, "That way to pay is not on offer.");
        var orderId = RandomNumberGenerator.GetHexString(OrderIdDigits);
        // The table gets the token's digest, so the link cannot be rebuilt from the database; Find
        // digests the token it is given and compares.
        var token = Secrets.NewToken();
        var now = time.GetUtcNow();
        // Clears out expired links whenever a new one is made. Paid orders stay whatever their
        // age, because rewards and their history are read from them. An order that expires exactly
        // now is deleted here and is not found by Find, so both agree on the boundary.
        database.Execute($"DELETE FROM orders WHERE paid_at IS NULL AND expires_at <= {now}");
        database.Execute($"""
            INSERT INTO orders (id, account_id, token_digest, expires_at, channel, title, cents, item_type, item_count)
            VALUES ({orderId}, {accountId}, {Secrets.Digest(token)}, {now + LinkLifetime}, {channel.Name},
                    {goods.Title}, {goods.Cents}, {goods.ItemType}, {goods.Count})
            """);
        return new PayLink(orderId, $"http://{OwnHost(http)}{LinkPath}{token}");
    }

    /// <summary>
    /// Null for an unknown or expired token. A paid order is still found until its link expires, so
    /// callers must look at PaidAt.
    /// </summary>
    public Order? Find(string token) => database
        .Query($"SELECT * FROM orders WHERE token_digest = {Secrets.Digest(token)} AND expires_at > {time.GetUtcNow()}", Order.Read)
        .SingleOrDefault();

    /// <summary>Makes the order a reward. Paying it again changes nothing.</summary>
    public void Pay(Order order) => database.Execute($"UPDATE orders SET paid_at = {time.GetUtcNow()} WHERE id = {order.Id} AND paid_at IS NULL");

    // Taken from the socket: the Host header may be one of the server's names that a browser cannot reach, such as [::1].
    private static string OwnHost(HttpContext http) => $"{http.Connection.LocalIpAddress}:{http.Connection.LocalPort}";

    /// <summary>
    /// Type, count and price must all match one row. The amount may hold digits and a decimal
    /// point, so "-1", "1e2" and "1,000" fail to parse and give null. Decimals compare by value:
    /// "4.99" and "4.990" both match 499 cents.
    /// </summary>
    private Goods? FindGoods(Fields request)
    {
        var (itemType, count) = (request.Integer("item_type"), request.Integer("item_count"));
        return request.Text("currency") == "USD"
            && decimal.TryParse(request.Text("amount"), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
                ? config.ReadCatalogue().Find(goods => goods.ItemType == itemType && goods.Count == count && goods.Price == amount)
                : null;
    }
}
