using BrindleDash.LocalServer.Storage;
using BrindleDash.LocalServer.Wire;

namespace BrindleDash.LocalServer.Accounts;

/// <summary>The server's copy of a player's gem count. Only uploads change it: the game credits the rewards that it claims.</summary>
internal sealed class Wallets(Database database, Sessions sessions)
{
    public object Load(Fields request, HttpContext http)
    {
        var accountId = sessions.Require(http, request.Text("userId"));
        var stored = database.Query($"SELECT gems FROM accounts WHERE id = {accountId} AND gems IS NOT NULL", row => row.GetInt32(0));
        // A wallet that was never uploaded is not a wallet of 0: the game keeps the gems that the player earned as a guest.
        return stored is [var gem] ? new StoredWallet(new(new(gem))) : Calls.Done;
    }

    public object Upload(Fields request, HttpContext http)
    {
        var accountId = sessions.Require(http, request.Text("userId"));
        var gems = request.Object("data").Object("wallet").Integer("gem");
        if (gems < 0)
        {
            throw RefusalException.Malformed("A wallet cannot hold fewer than no gems.");
        }

        database.Execute($"UPDATE accounts SET gems = {gems} WHERE id = {accountId}");
        return Calls.Done;
    }
}
