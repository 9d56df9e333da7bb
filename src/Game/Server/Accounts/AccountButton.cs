using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Makes the button on its node open the account dialog.</summary>
public sealed class AccountButton : Component
{
    protected override void OnFirstFrame() => Node.OnClick(() => SDialogManager.instance.OpenDialog<AccountDialog>());
}
