namespace BrindleDash.Engine;

/// <summary>Slides its content within the content's parent, by drag, fling and wheel. It runs on unscaled time.</summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : Component, IDragListener, IScrollListener
{
    private const float PixelsPerNotch = 150;
    private const float SpeedKeptPerFrame = 0.95f;
    private const float SpeedKeptPastTheEnd = 0.55f;
    private const float SpeedSmoothing = 0.4f;
    private const float SlowestSpeed = 12;
    private const float SettlingPerFrame = 0.25f;

    /// <summary>A press that stops anything faster was not aimed at the button that happened to pass under it.</summary>
    private const float FlingSpeed = 300;

    /// <summary>How far the content can be pulled past an end, however far the pointer goes.</summary>
    private const float LongestOverpull = 260;

    private (float Offset, float Pointer)? _grip;
    private float _lastOffset;
    private float _speed;
    private float _wheelLeft;

    public Node Content { get; } = content;
    public Axis Axis { get; } = axis;
    public bool IsDragging => _grip is not null;

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => Math.Max(0, Content.Area.Size[(int)Axis] - View.Size[(int)Axis]);

    /// <summary>How far the content has been scrolled from its top or left edge.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Place.Y + Content.Area.Top - View.Top : View.Left - Place.X - Content.Area.Left;
        private set => Content.LocalPosition += Forward * (value - Offset);
    }

    /// <summary>Which part of the content shows, counted like an anchor: 1 is the top or the right end, 0 the bottom or the left end.</summary>
    public float NormalizedPosition
    {
        get => FromStart(Range > 0 ? Offset / Range : 0);
        set
        {
            Layout.Refresh(Content);
            ScrollTo(FromStart(value) * Range);
        }
    }

    private Rect View => Content.ParentArea;
    private Vector2 Place => Content.Origin + Content.LocalPosition;
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Jumps to an offset and stops there.</summary>
    public void ScrollTo(float offset)
    {
        Layout.Refresh(Content);
        (Offset, _speed, _wheelLeft) = (Math.Clamp(offset, 0, Range), 0, 0);
    }

    /// <summary>Brings something of the content as near to the middle of the view as it can come.</summary>
    public void CenterOn(Node item)
    {
        Layout.Refresh(Content);
        var middle = item.Area.Center;
        for (var node = item; node is not null && node != Content.Parent; node = node.Parent)
        {
            middle += node.Origin + node.LocalPosition;
        }

        ScrollTo(Offset + Vector2.Dot(View.Center - middle, Forward));
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Range > 0 && IsRunning)
        {
            eventData.CancelClick();
            (_grip, _lastOffset, _speed, _wheelLeft) = ((Offset, Along(eventData.Position - eventData.Delta)), Offset, 0, 0);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_grip is { } grip)
        {
            var wanted = grip.Offset + Along(eventData.Position) - grip.Pointer;
            var excess = wanted - Math.Clamp(wanted, 0, Range);
            Offset = wanted - excess + excess * LongestOverpull / (Math.Abs(excess) + 2 * LongestOverpull);
        }
    }

    public void OnEndDrag(PointerEventData eventData) => _grip = null;

    public void OnScroll(PointerEventData eventData) =>
        (_wheelLeft, _speed) = (Math.Clamp(Offset + _wheelLeft - eventData.Notches * PixelsPerNotch, 0, Range) - Offset, 0);

    protected override void OnDisabled() => (_grip, _speed, _wheelLeft) = (null, 0, 0);

    protected override void OnLateFrame()
    {
        // A tile that forwards its drags may be gone before it can report their end.
        _grip = World.Input.IsPointerDown ? _grip : null;
        if (IsDragging)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / Time.UnscaledDelta, SpeedSmoothing);
            _lastOffset = Offset;
        }
        else
        {
            Coast();
        }
    }

    private void Coast()
    {
        var isCaught = World.Input is { WasPointerPressed: true, IsPointerDown: true } && Node.UiRect.Contains(World.Input.Pointer);
        if (isCaught && Math.Abs(_speed) > FlingSpeed)
        {
            World.Ui.CancelClick();
        }

        var turned = Settling(_wheelLeft);
        var offset = Offset + turned + _speed * Time.UnscaledDelta;
        var excess = offset - Math.Clamp(offset, 0, Range);
        _wheelLeft -= turned;
        _speed = isCaught || Math.Abs(_speed) < SlowestSpeed ? 0 : _speed * (excess == 0 ? SpeedKeptPerFrame : SpeedKeptPastTheEnd);
        offset -= Settling(excess);
        if (offset != Offset)
        {
            Offset = offset;
        }
    }

    private static float Settling(float distance) => Math.Abs(distance) < 1 ? distance : distance * SettlingPerFrame;

    private float FromStart(float share) => Axis == Axis.Vertical ? 1 - share : share;

    private float Along(Vector2 screenPoint) => Vector2.Dot(Node.ToLocal(screenPoint), Forward);
}
