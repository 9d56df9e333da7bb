/*
 * Wraps the wallet, which WalletSync.Take allows to be null.
 */
namespace BrindleDash.Game.Server;

public sealed class ClientData
{
    public Wallet? wallet;
}
