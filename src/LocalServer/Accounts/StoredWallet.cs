namespace BrindleDash.LocalServer.Accounts;

/// <summary>An uploaded wallet, nested as the game uploads it.</summary>
internal sealed record StoredWallet(StoredWallet.ClientData clientData)
{
    public sealed record ClientData(Wallet wallet);

    public sealed record Wallet(int gem);
}
