/*
 * Gives a popup an optional close button and a one-time closed event, and lets the back key close
 * it.
 */
namespace BrindleDash.Game.StageMode;

public abstract class AClosablePopup : AUIPopup
{
    public event Action? onClosed;

    public PushButton? closeButton { get; init; }

    public override bool IsClosable() => true;

    public override void OnClose() => RaiseOnce(ref onClosed);

    public virtual void OnCloseButtonPressed() => Close();

    protected override void OnCreated() => closeButton?.onClick += OnCloseButtonPressed;
}
