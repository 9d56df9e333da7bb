/*
 * Counts the fingers on the surface and passes pointer events on in world coordinates, which
 * DragInputReceiver listens for. Only the count's change from zero and its return to zero are
 * reported as start and stop, while drags of any finger go through.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The touch surface under the whole screen. It reports the first finger down, every drag and the last finger up.</summary>
public sealed class InputManagerNew : Component, IPressListener, IDragListener
{
    public Action<PointerEventData, Vector2>? onTouchStartAction;
    public Action<PointerEventData, Vector2>? onTouchStopAction;
    public Action<PointerEventData, Vector2>? onDragAction;

    private int m_touchCount;

    public static InputManagerNew? singleton => Singleton<InputManagerNew>.Current;

    public void OnPointerDown(PointerEventData pointer)
    {
        if (m_touchCount == 0)
        {
            onTouchStartAction?.Invoke(pointer, GetWorldPosition(pointer));
        }

        // Counted after the handlers have run, so IsTouching is still false inside
        // onTouchStartAction.
        m_touchCount++;
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        // Held at zero, since a finger may lift after a switch-off has cleared the count; a
        // negative count would hide the next first touch.
        m_touchCount = Math.Max(0, m_touchCount - 1);
        if (m_touchCount == 0)
        {
            onTouchStopAction?.Invoke(pointer, GetWorldPosition(pointer));
        }
    }

    public void OnDrag(PointerEventData pointer) => onDragAction?.Invoke(pointer, GetWorldPosition(pointer));

    public Vector2 GetWorldPosition(PointerEventData pointer) => World.MainCamera!.ScreenToWorld(pointer.Position);

    public bool IsTouching() => m_touchCount > 0;

    protected override void OnCreated() => Singleton<InputManagerNew>.Claim(this);

    protected override void OnEnabled() => m_touchCount = 0;

    protected override void OnDisabled() => m_touchCount = 0;
}
