using System.Text.Json;
using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Shop;

/// <summary>Paid orders, as the game polls for them and claims them.</summary>
internal sealed class Rewards(Database database, Sessions sessions)
{
    /// <summary>
    /// The most that one list of unclaimed rewards holds, the oldest first, and so the most that one claim may name: the game claims
    /// what a list gave it.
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

        var named = orderIds.Distinct().ToList();
        var claimed = database.InTransaction(() => Take(accountId, named, request.OptionalText("claimKey")));
        var places = named.Select((id, place) => (id, place)).ToDictionary(named => named.id, named => named.place);
        claimed.Sort((one, other) => places[one.Id].CompareTo(places[other.Id]));
        return new ClaimedRewards(claimed.ConvertAll(Reward.Of), claimed.Sum(order => order.Goods.Price));
    }

    // The same few statements however many orders are named, since the database is locked for every other call meanwhile. The plus
    // keeps each on the orders' key: the account's index would walk through all the orders that the account ever paid.
    private List<Order> Take(int accountId, List<string> orderIds, string key)
    {
        var named = JsonSerializer.Serialize(orderIds, ServerJson.Default.ListString);
        List<Order> again = key.Length == 0 ? [] : database.Query(
            $"""
            SELECT orders.* FROM orders JOIN claim_keys ON order_id = id
            WHERE id IN (SELECT value FROM json_each({named})) AND +account_id = {accountId} AND claim_key = {key}
            """,
            Order.Read);
        var taken = database.Query(
            $"""
            UPDATE orders SET claimed = 1
            WHERE id IN (SELECT value FROM json_each({named})) AND +account_id = {accountId} AND paid_at IS NOT NULL AND NOT claimed
            RETURNING *
            """,
            Order.Read);
        if (key.Length > 0 && taken.Count > 0)
        {
            var takenIds = JsonSerializer.Serialize(taken.ConvertAll(order => order.Id), ServerJson.Default.ListString);
            database.Execute($"INSERT INTO claim_keys SELECT value, {key} FROM json_each({takenIds})");
        }

        return [.. again, .. taken];
    }

    private int Caller(Fields request, HttpContext http) => sessions.Require(http, request.Integer("userId"));

    // Outside the writer's lock: a long history would otherwise hold up every other call while it is read.
    private RewardList List(FormattableString sql) => new(database.Read(sql, Order.Read).ConvertAll(Reward.Of));
}
