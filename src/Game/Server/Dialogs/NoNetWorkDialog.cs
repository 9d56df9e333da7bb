using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>
/// Says that the server is out of reach, or that the game's own server could not start when that is why. It may be opened with an
/// <see cref="Action"/>, which runs when the player dismisses it.
/// </summary>
public sealed class NoNetWorkDialog : SDialog
{
    public const string PageName = "NoNetPage";

    public const string ServerDownTitle = "NO SERVER";

    /// <summary>The network may be fine: it is the server in the game itself that is not there to answer. Trying again starts it again.</summary>
    public const string ServerDownText = "The game's own server\ncould not start. Try again.";

    private Action? _onCloseCallBack;

    protected override void InitData(object?[] args) => _onCloseCallBack = (Action?)args[0];

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter()
    {
        if (World.Current.Web.IsServerDown)
        {
            Part("Well/Icon").SetActive(false);
            Part("Well/ServerIcon").SetActive(true);
            Part<Label>("Ribbon/Text").Text = ServerDownTitle;
            Part<Label>("Well/Text").Text = ServerDownText;
        }
    }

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
