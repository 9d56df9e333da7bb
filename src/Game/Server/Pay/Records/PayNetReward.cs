namespace BrindleDash.Game.Server;

/// <summary>One paid order.</summary>
public sealed class PayNetReward
{
    public const string GemsName = "diamonds";

    /// <summary>In US dollars.</summary>
    public float amount;
    public int itemType;
    public int itemCount;
    public string orderId = "";

    /// <summary>Unix milliseconds.</summary>
    public string createTime = "";

    /// <summary>What the goods are called.</summary>
    public string customize = GemsName;
    public string iconUrl = "";

    /// <summary>The rewards of a reply, which may leave out the list or any of its entries.</summary>
    public static List<PayNetReward> In(PayNetReward?[]? rewards) => [.. (rewards ?? []).OfType<PayNetReward>()];

    public bool IsSameOrder(PayNetReward other) => orderId == other.orderId;
}
