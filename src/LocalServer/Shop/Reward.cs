using System.Globalization;

namespace BrindleDash.LocalServer.Shop;

/// <summary>A paid order as the game lists and credits it.</summary>
/// <param name="createTime">When it was paid, in Unix milliseconds.</param>
internal sealed record Reward(decimal amount, int itemType, int itemCount, string orderId, string? createTime, string customize, string iconUrl)
{
    public static Reward Of(Order order) => new(
        amount: order.Goods.Price,
        itemType: order.Goods.ItemType,
        itemCount: order.Goods.Count,
        orderId: order.Id,
        createTime: order.PaidAt?.ToString(CultureInfo.InvariantCulture),
        customize: order.Goods.IsGems ? "diamonds" : "medals",
        iconUrl: "");
}
