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
    /// <summary>The most orders that the server takes in one claim, as many as one list gives.</summary>
    public const int MostAtOnce = 100;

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

    /// <summary>
    /// A ledger of an older game may hold a claim of more orders than the server takes at once. It goes as several, the first orders
    /// first and each under the claim's one key, which the server may already have given every one of them to.
    /// </summary>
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
        var orderIds = ledger.Claiming.Take(MostAtOnce).Select(reward => reward.orderId).ToList();
        var request = new PayNetPostClaim { rewardOrderIds = orderIds, userId = int.Parse(account, CultureInfo.InvariantCulture), claimKey = key };
        client.Send<PayNetGetClaim>(PayNetType.Claim, request, reply =>
        {
            IsClaiming = false;
            if (reply.Payload?.claim_rewards is { } claimed && account == WalletSync.Account)
            {
                Settle(account, key, orderIds, PayNetReward.In(claimed));
            }

            (var then, _afterClaim) = (_afterClaim, null);
            then?.Invoke();
        });
    }

    /// <summary>
    /// The first answer to a claim is its whole answer; one that comes late, or twice, finds the claim settled. An answer that cannot be
    /// right is not one: the claim stays as it was, and goes again.
    /// </summary>
    private void Settle(string account, string key, List<string> sent, List<PayNetReward> claimed)
    {
        var ledger = WalletLedger.Of(account);
        var asked = ledger.Claiming.FindAll(reward => sent.Contains(reward.orderId));
        if (ledger.ClaimKey != key || asked.Count == 0)
        {
            return;
        }

        var owed = claimed.FindAll(reward => asked.Exists(reward.IsSameOrder)).DistinctBy(reward => reward.orderId).ToList();
        if (Misfit(owed) is { } misfit)
        {
            Log.Warning($"The answer to a claim cannot be right: {misfit}. Nothing is credited, and the claim goes again.");
            return;
        }

        WalletLedger.Change(account, settled =>
        {
            settled.Claiming.RemoveAll(reward => sent.Contains(reward.orderId));
            settled.ClaimKey = settled.Claiming.Count > 0 ? key : null;
        });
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
