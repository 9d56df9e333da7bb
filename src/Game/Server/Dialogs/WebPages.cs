using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>The one way to the browser. A page that cannot be shown is named in the log and told to the player, with its address.</summary>
public static class WebPages
{
    public static void Open(string address)
    {
        var world = World.Current;
        world.Platform.Browser.Open(address, answer =>
        {
            if (!answer.IsShown)
            {
                world.Post(() => TellUnshown(world, address, answer));
            }
        });
    }

    private static void TellUnshown(World world, string asked, BrowserAnswer answer)
    {
        Log.Warning($"The browser cannot show {answer.Address ?? asked}: {answer.Problem}.");
        if (answer.Address is { } address)
        {
            world.Platform.Clipboard.Text = address;
        }

        if (SDialogManager.instance.GetDialog<NoBrowserDialog>() is { isOpen: true } shown)
        {
            shown.Show(answer.Address);
        }
        else
        {
            SDialogManager.instance.OpenDialog<NoBrowserDialog>(answer.Address);
        }
    }
}
