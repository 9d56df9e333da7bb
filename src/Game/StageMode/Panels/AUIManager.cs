/*
 * Runs a scene's panels, each found by its exact type. OnCreated registers and hides them, so it
 * must run before any is opened. OpenPanel shows a panel, makes it current and can push the type
 * of the one before onto previousPanels, which Back later unwinds. The popup half of the class is
 * fed by the event subscribed here, and an active popup takes the back key before any panel does.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>A scene's panels and popups: one panel in front with a history behind it, at most one popup, and the back key.</summary>
public abstract partial class AUIManager : Component
{
    public List<AUIPanel> m_panels = [];

    /// <summary>
    /// Filled from m_panels by runtime type. Two panels of one type make Add throw.
    /// </summary>
    private readonly Dictionary<Type, AUIPanel> panels = [];

    public ASceneManager? sceneManager { get; private set; }

    public Stack<Type> previousPanels { get; } = new();

    public AUIPanel? currentPanel { get; private set; }

    public AUIPanel? rootPanel { get; private set; }

    public void SetSceneManager(ASceneManager manager) => sceneManager = manager;

    public T GetPanel<T>()
        where T : AUIPanel => (T)GetPanel(typeof(T));

    public T OpenPanel<T>(bool pushHistory = true, bool additive = false)
        where T : AUIPanel => (T)OpenPanel(typeof(T), pushHistory, additive);

    /// <param name="pushHistory">Without it the present panel stays visible and is forgotten.</param>
    /// <param name="additive">The present panel stays visible under the new one.</param>
    public AUIPanel OpenPanel(Type type, bool pushHistory, bool additive)
    {
        var panel = GetPanel(type);
        // The first panel opened becomes the root and has nothing to push, so pushHistory and
        // additive do not matter for it.
        if (currentPanel is null)
        {
            rootPanel = panel;
        }
        else if (pushHistory)
        {
            // From A, opening B with pushHistory and without additive hides A and leaves the
            // history as [A].
            currentPanel.Node.SetActive(additive);
            previousPanels.Push(currentPanel.GetType());
        }

        return Show(panel);
    }

    public void ClosePanel<T>()
        where T : AUIPanel => ClosePanel(typeof(T));

    public void ClosePanel(Type type)
    {
        var panel = GetPanel(type);
        // With no history there would be nothing to show in its place, so the current panel stays.
        if (previousPanels.Count == 0 && panel == currentPanel)
        {
            Log.Warning($"{GetType().Name} - You attempting to close manually the root panel");
            return;
        }

        panel.Node.SetActive(false);
        // A closed panel must not come back through the history. Only the lowest entry of its type
        // is taken out.
        previousPanels.Remove(type);
    }

    public void ReOpenPreviousPanel()
    {
        // Closing comes before popping. With history [A] and B in front, popping first would empty
        // the history, and ClosePanel would then refuse B as the root panel. Needs a current
        // panel.
        ClosePanel(currentPanel!.GetType());
        if (previousPanels.Pop() is { } previous)
        {
            Show(GetPanel(previous));
        }
    }

    public void SetCurrentPanelAsRoot()
    {
        // Nothing is left to go back to, so the next step back leaves the scene if the panel
        // allows it.
        previousPanels.Clear();
        rootPanel = currentPanel;
    }

    /// <summary>One step back. The panel in front is asked once, whatever it answers.</summary>
    public void Back()
    {
        // A popup takes the step even when it is not closable, so the panel under it is not asked.
        if (activePopup is not null)
        {
            CloseActivePopup(forceClose: false);
        }
        else if (previousPanels.Count > 0)
        {
            OnBackPreviousPanel();
        }
        else if (currentPanel?.OnBackAction() == true)
        {
            OnLeaveRootPanel();
        }
    }

    public virtual void OnBackPreviousPanel()
    {
        // A panel that answers false stays in front and the history is untouched. It may call Back
        // again later, as AnimatedPanel does when its clip ends.
        if (currentPanel!.OnBackAction())
        {
            ReOpenPreviousPanel();
        }
    }

    public void OnLeaveRootPanel() => sceneManager?.OnQuit();

    protected override void OnCreated()
    {
        foreach (var panel in m_panels)
        {
            panels.Add(panel.GetType(), panel);
            panel.SetUIManager(this);
            panel.Node.SetActive(false);
        }

        foreach (var popup in m_popups)
        {
            popups.Add(popup.GetType(), popup);
            popup.SetUIManager(this);
            popup.Node.SetActive(false);
        }

        // Popups share this event, so OnDestroyed has to take the handler off again. It is added
        // once the popups are hidden.
        AUIPopup.onPopupOpened += SetActivePopup;
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.Escape))
        {
            Back();
        }
    }

    protected override void OnDestroyed() => AUIPopup.onPopupOpened -= SetActivePopup;

    private AUIPanel GetPanel(Type type) =>
        panels.GetValueOrDefault(type) ?? throw new InvalidOperationException($"{GetType().Name} - Do not have panel [{type.Name}].");

    private AUIPanel Show(AUIPanel panel)
    {
        panel.Node.SetActive(true);
        return currentPanel = panel;
    }
}
