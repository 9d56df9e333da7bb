/*
 * Turns two buttons and a close into at most one reported answer per opening. Handlers are dropped
 * when the popup is disabled, so callers subscribe again for each opening.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Asks a question and gives one answer; closing it declines. Its page closes it after either button.</summary>
public abstract class AConfirmPopup : AClosablePopup
{
    public event Action? onConfirm;

    public event Action? onDecline;

    public required PushButton confirmButton { get; init; }

    public required PushButton declineButton { get; init; }

    public virtual void OnAcceptButtonPressed()
    {
        // Closing runs the decline path too, so without this a confirmed popup would also report a
        // decline.
        onDecline = null;
        RaiseOnce(ref onConfirm);
    }

    public virtual void OnDeclineButtonPressed() => RaiseOnce(ref onDecline);

    public override void OnClose()
    {
        OnDeclineButtonPressed();
        base.OnClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        confirmButton.onClick += OnAcceptButtonPressed;
        declineButton.onClick += OnDeclineButtonPressed;
    }

    protected override void OnDisabled()
    {
        (onConfirm, onDecline) = (null, null);
        // The base announces the closing to the manager.
        base.OnDisabled();
    }
}
