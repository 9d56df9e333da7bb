/*
 * Passes drags and wheel turns on to the list's ScrollView, since the tile receives them in its
 * place, and raises OnSuccessfulClick for taps on a resting list. The tile must sit below a
 * ButtonedScrollRect, which holds the remembered position that all its tiles share.
 */
namespace BrindleDash.Game.Menus;

/// <summary>A tile in the shop's list. Dragging it scrolls the list, and a tap counts only when the list has not moved.</summary>
public class ShopScrollViewElement : Component, IPressListener, IClickListener, IDragListener, IScrollListener
{
    private const float LongestSlip = 0.04f;

    public SimpleDelegate? OnSuccessfulClick;

    public delegate void SimpleDelegate();

    public ButtonedScrollRect scrollRect => field ??= Node.FindInParents<ButtonedScrollRect>()!;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        scrollRect.RememberPosition();
        scrollRect.MainScroll.OnBeginDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData) => scrollRect.MainScroll.OnDrag(eventData);

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        scrollRect.RememberPosition();
        scrollRect.MainScroll.OnEndDrag(eventData);
    }

    public virtual void OnScroll(PointerEventData eventData) => scrollRect.MainScroll.OnScroll(eventData);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        // Positions are normalised, so 0.04 is a twenty-fifth of the scroll range. A list
        // remembered at 0.8 and tapped while passing 0.6 gives a slip of 0.2, and the tap is
        // dropped.
        var slip = Math.Abs(scrollRect.originalDragPosition - scrollRect.MainScroll.NormalizedPosition);
        scrollRect.RememberPosition();
        if (slip <= LongestSlip)
        {
            OnSuccessfulClick?.Invoke();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
    }
}
