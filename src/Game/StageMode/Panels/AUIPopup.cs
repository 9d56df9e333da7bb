namespace BrindleDash.Game.StageMode;

/// <summary>A page over the present panel. It is open for as long as its node is active.</summary>
public abstract class AUIPopup : Component
{
    public event Action<AUIPopup>? onPopupClosed;

    public static ref Action<AUIPopup>? onPopupOpened => ref World.Current.State<Events>().Opened;

    public AUIManager UIManager { get; private set; } = null!;

    public void SetUIManager(AUIManager manager) => UIManager = manager;

    /// <summary>Whether the back key closes it.</summary>
    public virtual bool IsClosable() => false;

    public virtual void Close()
    {
        OnClose();
        Node.SetActive(false);
    }

    public virtual void OnClose()
    {
    }

    /// <summary>Raises a one-time event. It is emptied first, so a handler that closes the popup cannot raise it again.</summary>
    protected static void RaiseOnce(ref Action? handlers)
    {
        var waiting = handlers;
        handlers = null;
        waiting?.Invoke();
    }

    protected override void OnEnabled() => onPopupOpened?.Invoke(this);

    protected override void OnDisabled() => onPopupClosed?.Invoke(this);

    private sealed class Events
    {
        public Action<AUIPopup>? Opened;
    }
}
