using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Opens the recharge history for a player who is signed in. A page binds a button to <see cref="Open"/>.</summary>
public sealed class OpenMail : Component
{
    public void Open()
    {
        if (LoginUIManager.CheckValidBuy())
        {
            SDialogManager.instance.OpenDialog<MailDialog>();
        }
    }
}
