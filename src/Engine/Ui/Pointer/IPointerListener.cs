namespace BrindleDash.Engine;

/// <summary>A component that makes its node's rectangle catch the pointer. Everything else lets it through unless told to block.</summary>
public interface IPointerListener;

/// <summary>Presses, releases and clicks go to the node that was hit, and no further.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEventData eventData);

    /// <summary>Wherever the pointer is let go, or as soon as the press turns into a scroll.</summary>
    void OnPointerUp(PointerEventData eventData);
}

public interface IClickListener : IPointerListener
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>A drag goes to the nearest listener at or above the node that was hit.</summary>
public interface IDragListener : IPointerListener
{
    void OnBeginDrag(PointerEventData eventData)
    {
    }

    void OnDrag(PointerEventData eventData);

    void OnEndDrag(PointerEventData eventData)
    {
    }
}

/// <summary>The wheel goes to the nearest listener at or above the node under the pointer.</summary>
public interface IScrollListener : IPointerListener
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>Follows every press at or below its node, outermost watcher first and ahead of the node that was hit.</summary>
public interface IPressWatcher : IPointerListener
{
    void OnPressBegan(PointerEventData eventData);

    void OnPressMoved(PointerEventData eventData);

    void OnPressEnded(PointerEventData eventData);
}
