/*
 * Ties an object to its gauge: Init finds the gauge and registers, and destruction unregisters.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Something that places itself in the nearest gauge above it.</summary>
public abstract class UIGaugeObject : Component
{
    public const int LastSibling = -1;

    protected UICompassObjectTracker? m_getter;

    private int m_order;

    public delegate float UICompassObjectTracker();

    public UIGauge? gauge { get; private set; }

    public UiRect rect => Node.UiRect;

    public float ratio { get; protected set; }

    public bool isTracked => m_getter is not null;

    public int order
    {
        get => m_order;
        set
        {
            if (m_order != value)
            {
                m_order = value;
                // The stored order stays -1 while the node gets the largest index, which puts it
                // last.
                Node.SiblingIndex = value == LastSibling ? int.MaxValue : value;
            }
        }
    }

    public virtual void Init()
    {
        // Init may run several times, from enabling, from AddMarker and from the gauge. The gauge
        // is looked up until found, and the order is read only on the first registration.
        gauge ??= Node.FindInParents<UIGauge>();
        if (gauge?.Register(this) == true)
        {
            m_order = Node.SiblingIndex;
        }
    }

    public virtual void Setup(int siblingIndex, UICompassObjectTracker? tracker) => (order, m_getter) = (siblingIndex, tracker);

    protected override void OnEnabled() => Init();

    protected override void OnDestroyed() => gauge?.Unregister(this);
}
