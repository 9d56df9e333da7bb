namespace BrindleDash.Game.Server;

/// <summary>
/// Keeps the gem count and the account's wallet on the server in step. Every change goes into the <see cref="WalletLedger"/> first,
/// online or not. After a sign-in the wallet is read before anything is uploaded, and only one call is ever on its way,
/// so no reply can overtake another.
/// </summary>
internal sealed class WalletSync
{
    private bool _isCalling;
    private string? _readAccount;
    private Action<LoadGameData>? _onRead;

    /// <summary>Whether the count on this device is the signed-in account's whole balance.</summary>
    public bool IsRead => Account is { } account && account == _readAccount;

    /// <summary>The account that is signed in, if the count on this device is its own.</summary>
    public static string? Account => LoginNetManager.instance is { isLogin: true, loginId: var id } && id == DeviceSlots.AccountId ? id : null;

    private static SGameDataManager Keeper => SGameDataManager.instance;

    /// <summary>An account has signed in, and the count on this device is its own from here on.</summary>
    /// <param name="previousAccount">Whose it was: empty for a guest's. Another account's gems stay with that account.</param>
    public void BeginSession(string previousAccount)
    {
        (_readAccount, _onRead) = (null, null);
        var account = DeviceSlots.AccountId;
        if (account == previousAccount)
        {
            return;
        }

        var brought = previousAccount.Length == 0 ? Keeper.Gems : 0;
        var earlier = WalletLedger.Of(account).Arriving ?? new WalletLedger.Arrival(0, 0);
        var arrival = new WalletLedger.Arrival(earlier.Brought + brought, earlier.Count + brought);
        WalletLedger.Change(account, ledger => ledger.Arriving = arrival);
        Keeper.SetGems(arrival.Count);
    }

    /// <summary>The count has changed.</summary>
    public void Record(int count)
    {
        if (DeviceSlots.AccountId is not { Length: > 0 } owner)
        {
            return;
        }

        WalletLedger.Change(owner, ledger =>
        {
            if (ledger.Arriving is { } arrival)
            {
                ledger.Arriving = arrival with { Count = count };
            }
            else
            {
                ledger.Unsent = count;
            }
        });
        Sync();
    }

    /// <summary>Reads the wallet anew. The callback waits through any failures, but not past this sign-in.</summary>
    public void Read(Action<LoadGameData>? onRead)
    {
        if (Account is not null)
        {
            _readAccount = null;
            _onRead += onRead;
            Sync();
        }
    }

    /// <summary>Makes the call that is due, if any. One that fails is due again at the next poll or change.</summary>
    public void Sync()
    {
        if (_isCalling || Account is not { } account)
        {
            return;
        }

        if (!IsRead)
        {
            PayManager.GetGem(BeginCall<LoadGameData>(account, wallet => Take(account, wallet)));
        }
        else if (WalletLedger.Of(account).Unsent is { } count)
        {
            PayManager.SaveData(count, BeginCall<PayConfigResp>(account, _ => Confirm(account, count)));
        }
    }

    /// <summary>Holds for an account that has signed out too: a count left as unsent would overwrite its wallet at the next sign-in.</summary>
    private static void Confirm(string account, int? held)
    {
        if (held is not null && WalletLedger.Of(account).Unsent == held)
        {
            WalletLedger.Change(account, ledger => ledger.Unsent = null);
        }
    }

    private Action<bool, T> BeginCall<T>(string account, Action<T> onSuccess)
    {
        _isCalling = true;
        return (isSuccess, reply) =>
        {
            if (isSuccess)
            {
                World.Guard(() => onSuccess(reply));
            }

            _isCalling = false;
            if (isSuccess || account != Account)
            {
                Sync();
            }
        };
    }

    private void Take(string account, LoadGameData reply)
    {
        if (account != Account)
        {
            return;
        }

        var held = reply.clientData?.wallet?.gem;
        var ledger = WalletLedger.Of(account);
        var known = ledger.Unsent ?? held;
        WalletLedger.Change(account, stored => stored.Arriving = null);

        // Setting the count records it as unsent, which it stays unless the wallet already holds it.
        Keeper.SetGems(ledger.Arriving?.Joining(known) ?? known ?? Keeper.Gems);
        Confirm(account, held);

        (_readAccount, var onRead, _onRead) = (account, _onRead, null);
        onRead?.Invoke(reply);
        WebPayManager.instance.RequestRewardList();
    }
}
