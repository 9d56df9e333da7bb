using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

/// <summary>Shows the address or number once more. It is opened with that text and a handler, which hears whether it is right.</summary>
public sealed class RegisterEmailConfirmDialog : SDialog
{
    public const string PageName = "ConfirmPage";

    private const float Guard = 1;

    private string _email = "";
    private Action<bool>? _callBack;

    protected override void InitData(object?[] args) => (_email, _callBack) = (args[0] as string ?? "", args.ElementAtOrDefault(1) as Action<bool>);

    protected override void OnInit() => SetContentWith(PageName);

    protected override void OnEnter() => Part<Label>("email").Text = _email;

    protected override void InitTouchListener()
    {
        AddButtonClick("Confirm", () => Decide(true), Guard);
        AddButtonClick("Modify", () => Decide(false), Guard);
    }

    private void Decide(bool isConfirmed)
    {
        Close();
        _callBack?.Invoke(isConfirmed);
        _callBack = null;
    }
}
