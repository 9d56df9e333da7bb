/*
 * Turns the touch events of InputManagerNew into movement of its node. A touch start records where
 * finger and node stand, each drag sets a target from the two, and OnFrame eases the node towards
 * that target while the drag lasts. A slowdown cuts the easing for a time, after which the speed
 * climbs back.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Moves the hero by as much as the finger has moved, so that the finger never has to cover the hero.</summary>
public sealed class DragInputReceiver : Component
{
    /// <summary>The share of the remaining way that is covered in a sixtieth of a second.</summary>
    public float dragLeprSpeed = 0.1f;
    public required CameraBounds cameraBounds;

    /// <summary>The margin kept from the left and right edges of the view.</summary>
    public float offset = 1;
    public bool isDisabled;
    public float maxSlowdownDragSpeedMul = 0.1f;

    private InputManagerNew? inputManager;
    private bool isDragging;
    private Vector2 dragStartPointerPos;
    private Vector2 dragStartObjPos;
    private Vector2 dragTargetObjPos;

    public float currentDragSpeedMul { get; private set; } = 1;

    public float slowdownTimeLeft { get; private set; }

    public void OnTouchStart(PointerEventData pointer, Vector2 worldPosition)
    {
        dragStartObjPos = Node.Position;
        dragStartPointerPos = worldPosition;
    }

    public void OnDrag(PointerEventData pointer, Vector2 worldPosition)
    {
        // A node at (1, 0) touched at (3, 0) and dragged to (4, 2) gets the target (2, 2).
        SetTargetPos(dragStartObjPos + worldPosition - dragStartPointerPos);
        isDragging = true;
    }

    public void OnTouchStop(PointerEventData pointer, Vector2 worldPosition) => StopDrag();

    public void StopDrag() => isDragging = false;

    public void SetTargetPos(Vector2 position) => dragTargetObjPos = position;

    /// <summary>
    /// Slowdowns don't add up: 2 seconds asked for while 3 are left leaves 3.
    /// </summary>
    public void SlowdownTime(float time) => slowdownTimeLeft = Math.Max(slowdownTimeLeft, time);

    public void ResetState()
    {
        slowdownTimeLeft = 0;
        isDisabled = isDragging = false;
    }

    protected override void OnCreated()
    {
        inputManager = World.Find<InputManagerNew>();
        if (inputManager is null)
        {
            Log.Error("No InputManager on scene!");
        }
    }

    protected override void OnEnabled()
    {
        // Needs the manager found in OnCreated; without one, nothing is subscribed and the node
        // stays put.
        inputManager?.onTouchStartAction += OnTouchStart;
        inputManager?.onTouchStopAction += OnTouchStop;
        inputManager?.onDragAction += OnDrag;
    }

    protected override void OnDisabled()
    {
        inputManager?.onTouchStartAction -= OnTouchStart;
        inputManager?.onTouchStopAction -= OnTouchStop;
        inputManager?.onDragAction -= OnDrag;
    }

    protected override void OnFrame()
    {
        if (!isDragging || isDisabled)
        {
            return;
        }

        // Climbs by 1 a second, so full speed returns 0.9 seconds after a slowdown to 0.1.
        currentDragSpeedMul = Math.Min(1, currentDragSpeedMul + Time.Delta);
        if (slowdownTimeLeft > 0)
        {
            // Runs down only in frames with an enabled drag, as the return above skips it
            // otherwise.
            slowdownTimeLeft -= Time.Delta;
            currentDragSpeedMul = maxSlowdownDragSpeedMul;
        }

        var reach = cameraBounds.Size / 2 - new Vector2(offset, 0);
        // Scaled by frame time: a sixtieth of a second covers 0.1 of the way, or 0.01 when slowed.
        var share = dragLeprSpeed * currentDragSpeedMul * Time.Delta * GameTime.FramesPerSecond;
        Node.Position = Vector2.Clamp(Interpolate.Clamped(Node.Position, dragTargetObjPos, share), -reach, reach);
    }
}
