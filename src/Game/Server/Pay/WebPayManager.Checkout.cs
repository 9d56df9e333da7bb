using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

public sealed partial class WebPayManager
{
    private const string WebShopItemPath = "shop/items";

    private int _payGoodsId;
    private Action<int, int>? _onPayOk;

    /// <summary>Opens the checkout dialog for a catalogue item. What is bought there comes back through the poll, and not through the callback.</summary>
    public void RequestPay(int goodsId, Action<int, int>? callback = null)
    {
        if (!LoginUIManager.CheckValidBuy() || GetGoodsItem(goodsId) is not { } goods)
        {
            return;
        }

        ShowRequestingTips();
        PayManager.GetPayConfig((isSuccess, payList) =>
        {
            HideRequestingTips();
            if (isSuccess)
            {
                Util.Trace("PayMethodDialog--- 成功获取支付配置");
                SDialogManager.instance.OpenDialog<PaymentComponentDialog>(new PaymentComponentData
                {
                    itemType = goods.itemType,
                    goodsIcon = goods.iconUrl,
                    goods = goods.rewardCount,
                    priceTxt = Math.Round(goods.price, 2).ToString(CultureInfo.InvariantCulture),
                    payList = payList,
                });
            }
            else
            {
                // The client has named why in the log.
                SDialogManager.instance.OpenDialog<NoNetWorkDialog>();
            }
        });
    }

    /// <summary>Prepares a purchase on the web shop's own page, which <see cref="RewardGoodsItem"/> completes. It opens nothing.</summary>
    /// <returns>The page's address, or null while a request is on its way.</returns>
    public string? RequestPay(ShopGoodItem good, Action<int, int>? onPayOk)
    {
        if (isRequesting || GetParamConfigs() is not { } config)
        {
            return null;
        }

        (_payGoodsId, _onPayOk) = (good.id, onPayOk);
        var userId = IsReleasePay() ? LoginNetManager.instance.liveUserId : LoginNetManager.instance.loginId;
        List<(string Name, string? Value)> query =
        [
            ("amount", good.price.ToString(CultureInfo.InvariantCulture)),
            ("payChannel", config.h5_pay_channel),
            ("sourceLink", Escape(config.h5_source_url)),
            ("contactUsEmail", Escape(config.mail)),
            ("policy", Escape(config.privacy_url)),
            ("item_path", WebShopItemPath),
            ("item_id", Escape(good.iconName)),
            ("item_info", Escape("+" + CountToStr(good.rewardCount))),
            ("userId", userId.Length > 0 ? Escape(userId) : "test"),
            ("host", config.h5_tss_url),
        ];
        if (!string.IsNullOrEmpty(config.h5_currency))
        {
            query.Add(("currency", config.h5_currency));
        }

        Util.Trace($"请求支付, 商品ID:{good.id}, url:{config.h5_url}");
        return $"{config.h5_url}?{string.Join('&', query.Select(pair => $"{pair.Name}={pair.Value}"))}";

        static string Escape(string? text) => Uri.EscapeDataString(text ?? "");
    }

    public void RewardGoodsItem()
    {
        if (_onPayOk is not null && GetGoodsItem(_payGoodsId) is { type: 0 } goods)
        {
            BuySuccessful(goods.id, goods.rewardCount);
        }

        (_payGoodsId, _onPayOk) = (0, null);
    }

    public void BuySuccessful(int id, int reward) => _onPayOk?.Invoke(id, reward);
}
