/*
 * Asks for a yes before an account is deleted; the opener passes its handler to SetDeleteCallBack,
 * and Cancel and closeBtn close without calling it.
 */
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Asks before an account is deleted. Its handler hears only a yes.</summary>
public sealed class AccountDeletionDialog : SDialog
{
    public const string PageName = "DeleteConfirmPage";

    private Action<bool>? _onCallBack;

    public void SetDeleteCallBack(Action<bool> handler) => _onCallBack = handler;

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() { }

    protected override void InitTouchListener()
    {
        AddButtonClick("Cancel", Close);
        AddButtonClick("closeBtn", Close);
        AddButtonClick("Delete", () =>
        {
            Close();
            _onCallBack?.Invoke(true);
            // Dropped after use, so another press of Delete cannot ask for the deletion again.
            _onCallBack = null;
        });
    }
}
