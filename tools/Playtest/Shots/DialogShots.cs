using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Playtest;

internal sealed class DialogShots : ShotSet
{
    private const double SecondsToMenu = 4;

    public void Network()
    {
        using var game = TestGame.Start().Run(SecondsToMenu);
        SDialogManager.instance.OpenDialog<NetLoadingDialog>();
        Snap(game.Run(0.8), "loading");

        SDialogManager.instance.CloseDialog<NetLoadingDialog>();
        SDialogManager.instance.OpenDialog<NoNetWorkDialog>();
        Snap(game.Run(0.1), "no-network-opening");
        Snap(game.Run(0.5), "no-network");

        UIManager.instance.ShowTips("Sign-in failed: that account and that password do not belong together.");
        Snap(game.Run(0.6), "toast");
    }
}
