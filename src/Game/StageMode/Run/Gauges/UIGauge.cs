namespace BrindleDash.Game.StageMode;

/// <summary>A bar that maps a range of values onto its length, for the objects inside it to place themselves by.</summary>
public class UIGauge : Component
{
    public UiRect? m_container;
    public EAxis axis;
    public EDirection direction;
    public float min;

    /// <summary>The length of the range, counted from <see cref="min"/>.</summary>
    public float max;

    private readonly List<UIGaugeObject> m_objects = [];

    public enum EAxis
    {
        Horizontal,
        vertical,
    }

    public enum EDirection
    {
        Default,
        Invert,
    }

    public float size { get; private set; } = -1;

    public virtual void Init()
    {
        if (m_container is not null)
        {
            size = m_container.Size[(int)axis];
            m_objects.ToList().ForEach(gaugeObject => gaugeObject.Init());
        }
    }

    public virtual T AddMarker<T>(Template<T> template, int order, UIGaugeObject.UICompassObjectTracker? tracker = null)
        where T : UIGaugeObject
    {
        var marker = template.Spawn(m_container!.Node);
        marker.Init();
        marker.Setup(order, tracker);
        return marker;
    }

    public virtual bool Register(UIGaugeObject gaugeObject)
    {
        var isNew = gaugeObject.gauge == this && !m_objects.Contains(gaugeObject);
        if (isNew)
        {
            m_objects.Add(gaugeObject);
        }

        return isNew;
    }

    public virtual void Remove(UIGaugeObject gaugeObject)
    {
        if (m_objects.Remove(gaugeObject))
        {
            gaugeObject.Node.Destroy();
        }
    }

    public virtual void Unregister(UIGaugeObject gaugeObject) => m_objects.Remove(gaugeObject);

    /// <summary>Removes the objects of exactly this type.</summary>
    public virtual void Clear(Type type) => m_objects.FindAll(gaugeObject => gaugeObject.GetType() == type).ForEach(Remove);

    public virtual void Clear() => m_objects.ToList().ForEach(Remove);

    /// <summary>How far along the gauge a value lies. It may be outside 0 to 1.</summary>
    public float RatioOf(float value) => direction == EDirection.Invert ? 1 - (value - min) / max : (value - min) / max;

    /// <summary>A vector with its part along the gauge replaced.</summary>
    public Vector2 Along(Vector2 vector, float value) => axis == EAxis.Horizontal ? vector with { X = value } : vector with { Y = value };

    protected override void OnEnabled() => Init();
}
