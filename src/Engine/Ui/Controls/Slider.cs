namespace BrindleDash.Engine;

/// <summary>A horizontal value between two ends. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control, IDragListener
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>Filled as far as the value reaches.</summary>
    public Image? FillImage { get; init; }

    /// <summary>Rides across the width of its parent, which is also the stretch that the pointer picks from.</summary>
    public Node? Handle { get; init; }

    public float Min { get; set { field = value; SetWithoutNotice(_value); } }
    public float Max { get; set { field = value; SetWithoutNotice(_value); } } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
            {
                Changed?.Invoke(_value);
            }
        }
    }

    public float NormalizedValue { get => Interpolate.Inverse(Min, Max, _value); set => Value = float.Lerp(Min, Max, value); }

    public void SetWithoutNotice(float value)
    {
        _value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        FillImage?.Fill = NormalizedValue;
        Handle?.UiRect.Pin(new Vector2(NormalizedValue, 0.5f), Handle.UiRect.Size);
    }

    public ValueTween<float> TweenValue(float to, float duration) =>
        Tween.Value(this, () => Value, value => Value = value, to, duration, TweenChannel.Amount);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsUsable)
        {
            var track = Handle?.Parent ?? Node;
            NormalizedValue = Interpolate.Inverse(track.Area.Left, track.Area.Right, track.ToLocal(eventData.Position).X);
        }
    }

    protected override void OnCreated() => SetWithoutNotice(_value);
}
