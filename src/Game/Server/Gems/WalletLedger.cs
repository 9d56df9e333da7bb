using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>
/// What this device knows of one account's gems and the server may not. It outlives restarts and logouts. It is stored with the gem
/// count, in one commit at the end of the frame and before that frame's requests leave, so no crash can come between the three.
/// </summary>
internal sealed class WalletLedger
{
    private string _key = "";

    /// <summary>A count that the server has not confirmed. While there is one, it is the truth and the wallet is not.</summary>
    public int? Unsent { get; set; }

    /// <summary>Set from a sign-in that brings the account to this device until its wallet has been read.</summary>
    public Arrival? Arriving { get; set; }

    /// <summary>The orders of a claim that has not been answered, and so not credited. Only their ids are sent.</summary>
    public List<PayNetReward> Claiming { get; set; } = [];

    /// <summary>What that claim goes under, every time it is sent. It is written before the claim first leaves.</summary>
    public string? ClaimKey { get; set; }

    public static WalletLedger Of(string accountId)
    {
        var key = $"wallet_{accountId}";
        var ledger = WireJson.TryRead<WalletLedger>(PlayerPrefsMgr.GetString(key, "{}")) ?? new WalletLedger();
        ledger._key = key;
        return ledger;
    }

    /// <summary>Reads, changes and stores in one go, since crediting a gem changes the ledger too and a kept copy would undo that.</summary>
    public static void Change(string accountId, Action<WalletLedger> change)
    {
        var ledger = Of(accountId);
        change(ledger);
        PlayerPrefsMgr.SetString(ledger._key, WireJson.Write(ledger));
        PlayerPrefsMgr.Save();
    }

    public void Delete() => PlayerPrefsMgr.DeleteKey(_key);

    /// <param name="Brought">The gems that the player had as a guest.</param>
    /// <param name="Count">Those, and whatever has been earned or spent since.</param>
    public sealed record Arrival(int Brought, int Count)
    {
        /// <summary>A guest's gems start a new wallet and give way to an existing one. What happened after the sign-in counts either way.</summary>
        public int Joining(int? wallet) => wallet is { } held ? Math.Max(0, int.CreateSaturating((long)held + Count - Brought)) : Count;
    }
}
