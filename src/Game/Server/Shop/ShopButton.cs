using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Makes the button on its node open the gem shop.</summary>
public sealed class ShopButton : Component
{
    protected override void OnFirstFrame() => Node.OnClick(() => SDialogManager.instance.OpenDialog<ShopDialog>());
}
