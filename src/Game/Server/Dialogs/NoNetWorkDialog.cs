using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Says that the server is out of reach. It may be opened with an <see cref="Action"/>, which runs when the player dismisses it.</summary>
public sealed class NoNetWorkDialog : SDialog
{
    public const string PageName = "NoNetPage";

    private Action? _onCloseCallBack;

    protected override void InitData(object?[] args) => _onCloseCallBack = (Action?)args[0];

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() { }

    protected override void InitTouchListener()
    {
        AddButtonClick("OK", Dismiss);
        AddButtonClick("closeBtn", Dismiss);
    }

    private void Dismiss()
    {
        Close();
        var callback = _onCloseCallBack;
        _onCloseCallBack = null;
        callback?.Invoke();
    }
}
