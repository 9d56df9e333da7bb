using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The client of the pay service: it polls for paid rewards, mirrors the gem count, and starts the web checkout.</summary>
public sealed partial class WebPayManager : SManager<WebPayManager>
{
    public const string PollTimer = "WebRechargeTimer";

    private const float PollSeconds = 5;

    public WebPayManager() => Rewards = new RewardCollector(this);

    public static bool IsRUS => GetParamConfigs()?.h5_currency == "RUS";

    public static string CurrencySymbol => IsRUS ? "₽" : "$";

    public static string Refund_url => GetParamConfigs()?.refund_url ?? "";

    public List<ShopGoodItem> goodItems => Util.GetShopGoodItem();

    internal WalletSync Wallet { get; } = new();

    internal RewardCollector Rewards { get; }

    /// <summary>Kept once it could be read.</summary>
    public static ParamConfigs? GetParamConfigs() =>
        World.Current.Service<ParamConfigs>() ?? (ParamConfigs.FromBridge() is { } read ? World.Current.Provide(read) : null);

    /// <summary>Whole roubles at a hundred to the dollar where those are the currency, and otherwise dollars.</summary>
    public static double ToCurrencyWithUSD(double usd) => IsRUS ? Math.Floor((usd * 10000 + 0.001) * 0.01) : usd;

    public static void Jump2Refund() => WebPages.Open(Refund_url);

    public static string CountToStr(int count) => count == -1 ? "∞" : count.ToString(CultureInfo.InvariantCulture);

    public bool IsReleasePay() => GetParamConfigs()?.is_syn_release == 1;

    public ShopGoodItem? GetGoodsItem(int goodsId) => goodItems.Find(goods => goods.id == goodsId);

    public ShopGoodItem? GetGoodsItemByTypeAndRewardCount(int itemType, int rewardCount) =>
        goodItems.Find(goods => goods.itemType == itemType && goods.rewardCount == rewardCount);

    public double GetPrice(int id) => Math.Round(GetGoodsItem(id)?.price ?? 0, 2);

    public void StartCheckWebRecharge(bool atOnce)
    {
        if (!LoginNetManager.instance.isLogin)
        {
            return;
        }

        if (atOnce)
        {
            RequestRewardList();
        }

        if (!SPlayer.timer.HasTimer(PollTimer))
        {
            SPlayer.timer.SetTimer(PollSeconds, RequestRewardList, PollTimer, runCount: -1);
        }
    }

    public void StopCheckWebRecharge() => SPlayer.timer.RemoveTimer(PollTimer);

    /// <summary>One poll, which also tries again whatever call of the wallet has failed.</summary>
    public void RequestRewardList()
    {
        Wallet.Sync();
        Rewards.Poll();
    }

    public void RequestClaim(List<string> ids) => Rewards.Claim(ids);

    /// <summary>Brings the gem count in line with the signed-in account's wallet, and announces it.</summary>
    public void GetGemNum(Action<LoadGameData>? callback = null) => Wallet.Read(callback);

    /// <summary>Sends the count to its account's wallet, now or at that account's next sign-in.</summary>
    public void SaveGemNum(int num) => Wallet.Record(num);

    /// <summary>A failure calls nothing.</summary>
    public void GetMailHistory(Action<PayNetReward[]> callback)
    {
        if (PayManager.GetMailHistory() is not { } request)
        {
            return;
        }

        var account = LoginNetManager.instance.loginId;
        Send<PayNetGetRewardList>(PayNetType.List_History, request, reply =>
        {
            if (reply.Payload is { } history && account == LoginNetManager.instance.loginId)
            {
                var rewards = PayNetReward.In(history.rewards);
                rewards.FindAll(reward => reward.itemType == ShopItemCfg.Gems).ForEach(reward => reward.customize = PayNetReward.GemsName);
                callback([.. rewards]);
            }
        });
    }

    /// <summary>One thing that the web shop sells.</summary>
    public sealed record ShopGoodItem(int id, int rewardCount, string iconName, double price, int itemType)
    {
        public int type { get; init; }

        public string iconUrl => GoodsPictures.Folder + iconName;
    }
}
