/*
 * Keeps at most one popup active. Activating a popup's node raises onPopupOpened, which leads to
 * SetActivePopup; deactivating it raises onPopupClosed, which leads to OnPopupClosed. The tracking
 * therefore follows the node's state, whoever changed it.
 */
namespace BrindleDash.Game.StageMode;

public abstract partial class AUIManager
{
    public List<AUIPopup> m_popups = [];

    private readonly Dictionary<Type, AUIPopup> popups = [];

    public AUIPopup? activePopup { get; private set; }

    public T GetPopup<T>()
        where T : AUIPopup => (T)GetPopup(typeof(T));

    public T OpenPopup<T>()
        where T : AUIPopup => (T)OpenPopup(typeof(T));

    /// <summary>The popup announces itself as it is activated, which closes any other.</summary>
    public AUIPopup OpenPopup(Type type)
    {
        var popup = GetPopup(type);
        popup.Node.SetActive(true);
        return popup;
    }

    public void ClosePopup<T>()
        where T : AUIPopup => ClosePopup(typeof(T));

    public void ClosePopup(Type type)
    {
        if (GetPopup(type) is { Node.IsActive: true } popup)
        {
            popup.Close();
        }
    }

    public void CloseActivePopup(bool forceClose)
    {
        if (activePopup is { } popup && (forceClose || popup.IsClosable()))
        {
            popup.Close();
        }
    }

    public void SetActivePopup(AUIPopup popup)
    {
        // A popup that is already active must not be subscribed a second time.
        if (popup != activePopup)
        {
            // Closing the old popup runs OnPopupClosed, which empties activePopup, so the new one
            // is assigned only afterwards.
            activePopup?.Close();
            activePopup = popup;
            popup.onPopupClosed += OnPopupClosed;
        }
    }

    public void OnPopupClosed(AUIPopup popup)
    {
        popup.onPopupClosed -= OnPopupClosed;
        // A popup that is no longer the active one leaves the present one in place.
        activePopup = activePopup == popup ? null : activePopup;
        popup.Node.SetActive(false);
        currentPanel?.Node.SetActive(true);
    }

    private AUIPopup GetPopup(Type type) =>
        popups.GetValueOrDefault(type) ?? throw new InvalidOperationException($"{GetType().Name} - Do not have popup [{type.Name}].");
}
