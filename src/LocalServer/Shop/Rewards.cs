using BrindleDash.LocalServer.Accounts;
using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Shop;

/// <summary>Paid orders, as the game polls for them and claims them.</summary>
internal sealed class Rewards(Database database, Sessions sessions)
{
    public object ListUnclaimed(Fields request, HttpContext http) => List($"""
        SELECT * FROM orders WHERE account_id = {Caller(request, http)} AND paid_at IS NOT NULL AND NOT claimed ORDER BY paid_at, rowid
        """);

    public object ListHistory(Fields request, HttpContext http) => List($"""
        SELECT * FROM orders WHERE account_id = {Caller(request, http)} AND paid_at IS NOT NULL ORDER BY paid_at DESC, rowid DESC
        """);

    /// <summary>The game credits all that comes back, so an order comes back only from the one call that claimed it.</summary>
    public object Claim(Fields request, HttpContext http)
    {
        var accountId = Caller(request, http);
        var orderIds = request.Texts("rewardOrderIds");
        var claimed = database.InTransaction(() => orderIds
            .SelectMany(id => database.Query(
                $"UPDATE orders SET claimed = 1 WHERE id = {id} AND account_id = {accountId} AND paid_at IS NOT NULL AND NOT claimed RETURNING *",
                Order.Read))
            .ToList());
        return new ClaimedRewards(claimed.ConvertAll(Reward.Of), claimed.Sum(order => order.Goods.Price));
    }

    private int Caller(Fields request, HttpContext http) => sessions.Require(http, request.Integer("userId"));

    private RewardList List(FormattableString sql) => new(database.Query(sql, Order.Read).ConvertAll(Reward.Of));
}
