/*
 * Holds the gem count that WalletSync.Take reads as the balance.
 */
namespace BrindleDash.Game.Server;

public sealed class Wallet
{
    public int gem;
}
