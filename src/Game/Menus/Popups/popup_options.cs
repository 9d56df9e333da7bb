/*
 * Shows the sound switch and opens the account dialog.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Server;

namespace BrindleDash.Game.Menus;

public sealed class popup_options : PopupScript
{
    public required Node btn_sfx_on;
    public required Node btn_sfx_off;

    public override void Init()
    {
        base.Init();
        SetSfx(Hub.gameData.sfxState);
    }

    public void OpenAccount() => SDialogManager.instance.OpenDialog<AccountDialog>();

    /// <summary>
    /// Init calls this too, so each opening raises the on or off event again for the stored state.
    /// </summary>
    public void SetSfx(bool what)
    {
        btn_sfx_on.SetActive(what);
        btn_sfx_off.SetActive(!what);
        (what ? Hub.RequestSFXOn : Hub.RequestSFXOff).Raise();
    }
}
