using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

internal static class DialogReplies
{
    /// <summary>Tells the player of a failure: in the server's words after a prefix, or, when it said nothing, as a lost connection.</summary>
    public static void ShowFailure(this SDialog dialog, NetReply reply, string prefix)
    {
        if (reply.message.Length > 0)
        {
            UIManager.instance.ShowTips(prefix + reply.message);
        }
        else
        {
            dialog.GiveWayTo<NoNetWorkDialog>();
        }
    }
}
