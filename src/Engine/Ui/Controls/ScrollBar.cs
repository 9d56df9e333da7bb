/*
 * Each late frame sets the handle's anchors from the view's scroll position, and a press or drag
 * on the track writes that position back. Both directions use HandleLength, so the handle travels
 * Length minus HandleLength and not the full track.
 */
namespace BrindleDash.Engine;

/// <summary>Shows which part of a scroll view is in sight, and moves it. It vanishes while everything fits.</summary>
public sealed class ScrollBar(ScrollView view, Node handle) : Control, IDragListener
{
    private const float ShortestHandle = 90;

    private float _gripOffset;

    private int Along => (int)view.Axis;
    private float Length => Node.Area.Size[Along];
    /// <summary>
    /// The handle covers the visible share of the content: a 400 track with 1000 of content and a
    /// Range of 600 gives 400 * (1 - 0.6) = 160. The inner Max avoids dividing by zero for empty
    /// content.
    /// </summary>
    private float HandleLength => Math.Min(Length, Math.Max(ShortestHandle, Length * (1 - view.Range / Math.Max(view.Content.Area.Size[Along], 1))));
    private float HandleStart => Math.Clamp(view.NormalizedPosition, 0, 1) * (Length - HandleLength);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        var onHandle = PlaceOf(eventData) - HandleStart;
        // A press beside the handle grips its middle, so the OnDrag call below centres the handle
        // there; a press on it keeps its distance and moves nothing.
        _gripOffset = onHandle >= 0 && onHandle <= HandleLength ? onHandle : HandleLength / 2;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsPressed)
        {
            view.NormalizedPosition = Interpolate.Inverse(0, Length - HandleLength, PlaceOf(eventData) - _gripOffset);
        }
    }

    protected override void OnLateFrame()
    {
        Node.Opacity = view.Range > 0 ? 1 : 0;
        if (Length > 0)
        {
            handle.UiRect.AnchorMin = handle.UiRect.AnchorMin.WithElement(Along, HandleStart / Length);
            handle.UiRect.AnchorMax = handle.UiRect.AnchorMax.WithElement(Along, (HandleStart + HandleLength) / Length);
        }
    }

    private float PlaceOf(PointerEventData eventData) => (Node.ToLocal(eventData.Position) - Node.Area.Min)[Along];
}
