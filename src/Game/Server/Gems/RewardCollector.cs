using System.Globalization;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>
/// Fetches what was paid for on the web, and credits it exactly once. A reward is written into the <see cref="WalletLedger"/> before it
/// is claimed and struck out as it is credited. If the claim's reply is lost, the next list tells: one that is gone was handed over.
/// </summary>
internal sealed class RewardCollector(WebPayManager client)
{
    private List<PayNetReward> _listed = [];
    private bool _isListing;

    public bool IsClaiming { get; private set; }

    /// <summary>Gems that were credited before the wallet is read would be counted onto the wrong balance.</summary>
    private string? ReadyAccount => !_isListing && !IsClaiming && client.Wallet.IsRead ? WalletSync.Account : null;

    public void Poll()
    {
        if (ReadyAccount is not { } account)
        {
            return;
        }

        _isListing = true;
        client.Send<PayNetGetRewardList>(PayNetType.RewardList, PayNetPostRewardList.For(account), reply =>
        {
            _isListing = false;
            if (account == WalletSync.Account && reply.Payload is { } list)
            {
                _listed = PayNetReward.In(list.rewards);
                Credit(account, WalletLedger.Of(account).Claiming.FindAll(reward => !_listed.Exists(reward.IsSameOrder)));
                Claim(_listed.ConvertAll(reward => reward.orderId));
            }
        });
    }

    public void Claim(List<string> orderIds)
    {
        if (orderIds.Count == 0 || ReadyAccount is not { } account)
        {
            return;
        }

        var inDoubt = WalletLedger.Of(account).Claiming;
        var fresh = _listed.FindAll(reward => orderIds.Contains(reward.orderId) && !inDoubt.Exists(reward.IsSameOrder));
        WalletLedger.Change(account, ledger => ledger.Claiming.AddRange(fresh));

        IsClaiming = true;
        var request = new PayNetPostClaim { rewardOrderIds = orderIds, userId = int.Parse(account, CultureInfo.InvariantCulture) };
        client.Send<PayNetGetClaim>(PayNetType.Claim, request, reply =>
        {
            IsClaiming = false;
            var isAnswered = reply.Payload?.claim_rewards is not null || reply.IsRefusal;
            if (isAnswered && account == WalletSync.Account)
            {
                // A first claim that is answered without its reward did not get it: another device did, or nobody.
                // One that was already in doubt stays so, since the earlier claim may have arrived late.
                StrikeOut(account, fresh);
                Credit(account, PayNetReward.In(reply.Payload?.claim_rewards));
            }
        });
    }

    private static void StrikeOut(string account, List<PayNetReward> rewards)
    {
        if (rewards.Count > 0)
        {
            WalletLedger.Change(account, ledger => ledger.Claiming.RemoveAll(reward => rewards.Exists(reward.IsSameOrder)));
        }
    }

    private void Credit(string account, List<PayNetReward> rewards)
    {
        StrikeOut(account, rewards);
        var gems = rewards.FindAll(reward => reward.itemType == ShopItemCfg.Gems);
        gems.ForEach(reward => SGameDataManager.instance.AddGems(reward.itemCount));
        if (gems is [var first, ..])
        {
            first.iconUrl = client.GetGoodsItemByTypeAndRewardCount(ShopItemCfg.Gems, first.itemCount)?.iconUrl ?? "";
            SDialogManager.instance.OpenDialog<RewardView>(first.itemCount, first.iconUrl);
        }
    }
}
