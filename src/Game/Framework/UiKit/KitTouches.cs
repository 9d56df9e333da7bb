namespace BrindleDash.Game.Framework;

/// <summary>The touches on an object and on everything in it. It hears of them before what is inside does.</summary>
public sealed class KitTouches : Component, IPressWatcher
{
    /// <summary>The engine follows one pointer.</summary>
    private const int PointerId = 0;

    public event Action<KitTouch>? Began;

    public event Action<KitTouch>? Moved;

    public event Action<KitTouch>? Ended;

    public void OnPressBegan(PointerEventData eventData) => Began?.Invoke(TouchOf(eventData));

    public void OnPressMoved(PointerEventData eventData) => Moved?.Invoke(TouchOf(eventData));

    public void OnPressEnded(PointerEventData eventData) => Ended?.Invoke(TouchOf(eventData));

    private static KitTouch TouchOf(PointerEventData press) =>
        new(PointerId, new Vector2(press.Position.X - Screen.Bounds.Left, Screen.Bounds.Top - press.Position.Y), press);
}
