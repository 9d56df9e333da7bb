using System.Globalization;
using System.Security.Cryptography;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>
/// Fetches what was paid for on the web, and credits it exactly once. A claim is written into the <see cref="WalletLedger"/> with a key
/// of its own before it leaves, and goes again under that key until it is answered: the server hands the same orders to the same key
/// and to nobody else, so a lost reply is asked for again, never guessed. Only a claim's answer credits anything.
/// </summary>
internal sealed class RewardCollector(WebPayManager client)
{
    private const int KeyLength = 32;

    private bool _isListing;
    private Action? _afterClaim;

    public bool IsClaiming { get; private set; }

    /// <summary>Gems that were credited before the wallet is read would be counted onto the wrong balance.</summary>
    private string? ReadyAccount => !_isListing && !IsClaiming && client.Wallet.IsRead ? WalletSync.Account : null;

    /// <summary>Asks again for a claim that is unanswered, and otherwise for the list, and claims all that it holds.</summary>
    public void Poll()
    {
        if (ReadyAccount is not { } account)
        {
            return;
        }

        if (WalletLedger.Of(account).Claiming.Count > 0)
        {
            Send(account);
            return;
        }

        _isListing = true;
        client.Send<PayNetGetRewardList>(PayNetType.RewardList, PayNetPostRewardList.For(account), reply =>
        {
            _isListing = false;
            if (account == WalletSync.Account && reply.Payload is { } list)
            {
                Claim(PayNetReward.In(list.rewards));
            }
        });
    }

    /// <summary>Runs at once, or as soon as the claim under way has settled, however that went.</summary>
    public void AfterClaim(Action then)
    {
        if (IsClaiming)
        {
            _afterClaim += then;
        }
        else
        {
            then();
        }
    }

    /// <summary>An unanswered claim goes first, as it was, and these wait for a later list.</summary>
    public void Claim(List<string> orderIds) => Claim(orderIds.ConvertAll(id => new PayNetReward { orderId = id }));

    private void Claim(List<PayNetReward> rewards)
    {
        if (rewards.Count == 0 || ReadyAccount is not { } account)
        {
            return;
        }

        if (WalletLedger.Of(account).Claiming.Count == 0)
        {
            WalletLedger.Change(account, ledger => (ledger.Claiming, ledger.ClaimKey) = (rewards, NewKey()));
        }

        Send(account);
    }

    private void Send(string account)
    {
        // A ledger of an older game holds a claim without a key, which can only be asked anew.
        var ledger = WalletLedger.Of(account);
        if (ledger.ClaimKey is not { Length: > 0 } key)
        {
            key = NewKey();
            WalletLedger.Change(account, stored => stored.ClaimKey = key);
        }

        IsClaiming = true;
        var (orderIds, userId) = (ledger.Claiming.ConvertAll(reward => reward.orderId), int.Parse(account, CultureInfo.InvariantCulture));
        var request = new PayNetPostClaim { rewardOrderIds = orderIds, userId = userId, claimKey = key };
        client.Send<PayNetGetClaim>(PayNetType.Claim, request, reply =>
        {
            IsClaiming = false;
            if (reply.Payload?.claim_rewards is { } claimed && account == WalletSync.Account)
            {
                Settle(account, key, PayNetReward.In(claimed));
            }

            (var then, _afterClaim) = (_afterClaim, null);
            then?.Invoke();
        });
    }

    /// <summary>
    /// The first answer to a claim is its whole answer; one that comes late, or twice, finds the claim settled. An answer that cannot be
    /// right is not one: the claim stays as it was, and goes again.
    /// </summary>
    private void Settle(string account, string key, List<PayNetReward> claimed)
    {
        var ledger = WalletLedger.Of(account);
        if (ledger.ClaimKey != key)
        {
            return;
        }

        var owed = claimed.FindAll(reward => ledger.Claiming.Exists(reward.IsSameOrder)).DistinctBy(reward => reward.orderId).ToList();
        if (Misfit(owed) is { } misfit)
        {
            Log.Warning($"The answer to a claim cannot be right: {misfit}. Nothing is credited, and the claim goes again.");
            return;
        }

        WalletLedger.Change(account, settled => (settled.Claiming, settled.ClaimKey) = ([], null));
        Credit(owed);
    }

    /// <summary>What is wrong with the rewards of an answer, if anything: a count below one, or more gems than the count can hold.</summary>
    private static string? Misfit(List<PayNetReward> owed)
    {
        if (owed.Find(reward => reward.itemCount < 1) is { } nothing)
        {
            return $"order {nothing.orderId} gives {nothing.itemCount}";
        }

        var (held, gems) = (SGameDataManager.instance.Gems, owed.Where(reward => reward.itemType == ShopItemCfg.Gems).Sum(reward => (long)reward.itemCount));
        return held + gems > int.MaxValue
            ? $"orders {string.Join(", ", owed.Select(reward => reward.orderId))} give {gems} gems, more than {held} held can take"
            : null;
    }

    private void Credit(List<PayNetReward> rewards)
    {
        var gems = rewards.FindAll(reward => reward.itemType == ShopItemCfg.Gems);
        gems.ForEach(reward => SGameDataManager.instance.AddGems(reward.itemCount));
        if (gems is [var first, ..])
        {
            first.iconUrl = client.GetGoodsItemByTypeAndRewardCount(ShopItemCfg.Gems, first.itemCount)?.iconUrl ?? "";
            SDialogManager.instance.OpenDialog<RewardView>(first.itemCount, first.iconUrl);
        }
    }

    private static string NewKey() => RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);
}
