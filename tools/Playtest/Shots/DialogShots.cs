/*
 * Opens the network dialogs one after another in a single game, by calling the dialog manager
 * rather than by causing the failures. Each dialog is closed before the next opens, so that they
 * don't pile up in the pictures.
 */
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
        // Taken 0.1 seconds in, to catch the dialog while it opens; the next shows it at rest.
        Snap(game.Run(0.1), "no-network-opening");
        Snap(game.Run(0.5), "no-network");

        UIManager.instance.ShowTips("Sign-in failed: that account and that password do not belong together.");
        Snap(game.Run(0.6), "toast");

        SDialogManager.instance.CloseDialog<NoNetWorkDialog>();
        SDialogManager.instance.OpenDialog<NoBrowserDialog>("http://127.0.0.1:41987/checkout/5f0c2a9e8d7b4c31a6e2f9d04b8c7a15");
        Snap(game.Run(3), "no-browser");
    }
}
