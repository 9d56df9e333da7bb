using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Shop;

/// <summary>Paid orders, as the game polls for them and claims them.</summary>
internal sealed class Rewards(Database database, Sessions sessions)
{
    /// <summary>
    /// The most that one list of unclaimed rewards holds, the oldest first, and so the most that one claim may name: the game claims
    /// what a list gave it. Each order is a statement while the database is locked, and a longer claim would hold up every other call.
    /// </summary>
    public const int MostAtOnce = 100;

    public object ListUnclaimed(Fields request, HttpContext http) => List($"""
        SELECT * FROM orders WHERE account_id = {Caller(request, http)} AND paid_at IS NOT NULL AND NOT claimed ORDER BY paid_at, rowid
        LIMIT {MostAtOnce}
        """);

    public object ListHistory(Fields request, HttpContext http) => List($"""
        SELECT * FROM orders WHERE account_id = {Caller(request, http)} AND paid_at IS NOT NULL ORDER BY paid_at DESC, rowid DESC
        """);

    /// <summary>
    /// The game credits all that comes back, so an order comes back only to the claim that took it: to the first call that names it,
    /// and to any later one with the same key, from whichever session of the account, since a reply may have been lost on the way.
    /// </summary>
    public object Claim(Fields request, HttpContext http)
    {
        var accountId = Caller(request, http);
        var orderIds = request.Texts("rewardOrderIds");
        if (orderIds.Count > MostAtOnce)
        {
            throw RefusalException.Malformed($"A claim names at most {MostAtOnce} orders.");
        }

        var key = request.OptionalText("claimKey");
        var claimed = database.InTransaction(() => orderIds.Distinct().SelectMany(id => Take(accountId, id, key)).ToList());
        return new ClaimedRewards(claimed.ConvertAll(Reward.Of), claimed.Sum(order => order.Goods.Price));
    }

    private List<Order> Take(int accountId, string orderId, string key)
    {
        var taken = database.Query(
            $"UPDATE orders SET claimed = 1 WHERE id = {orderId} AND account_id = {accountId} AND paid_at IS NOT NULL AND NOT claimed RETURNING *",
            Order.Read);
        if (key.Length == 0)
        {
            return taken;
        }

        if (taken.Count > 0)
        {
            database.Execute($"INSERT INTO claim_keys VALUES ({orderId}, {key})");
            return taken;
        }

        return database.Query(
            $"SELECT orders.* FROM orders JOIN claim_keys ON order_id = id WHERE id = {orderId} AND account_id = {accountId} AND claim_key = {key}",
            Order.Read);
    }

    private int Caller(Fields request, HttpContext http) => sessions.Require(http, request.Integer("userId"));

    private RewardList List(FormattableString sql) => new(database.Query(sql, Order.Read).ConvertAll(Reward.Of));
}
