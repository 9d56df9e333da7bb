namespace BrindleDash.Game.Server;

/// <summary>What the checkout dialog shows.</summary>
public sealed class PaymentComponentData
{
    public int itemType;

    /// <summary>A path among the <see cref="GoodsPictures"/>.</summary>
    public string goodsIcon = "";
    public int goods;
    public string priceTxt = "";
    public PayConfigResp payList = new();
}
