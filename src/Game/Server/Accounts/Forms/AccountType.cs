/*
 * Tells the forms whether email or phone identifies the account.
 */
namespace BrindleDash.Game.Server;

public enum AccountType
{
    Email = 0,
    Phone = 1,
}
