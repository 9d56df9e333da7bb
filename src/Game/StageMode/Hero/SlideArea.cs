namespace BrindleDash.Game.StageMode;

/// <summary>The surface over the field. It counts the fingers on it, and turns drags and steering keys into one delta a frame.</summary>
public sealed class SlideArea : Component, IPressListener, IDragListener
{
    private const float Stillness = 1e-10f;

    /// <summary>The up and down keys do nothing. Drags keep both axes.</summary>
    public bool horizontalOnly = true;

    private int m_touchCount;

    public Vector2 pointerDelta { get; private set; }

    public Vector2 delta { get; private set; }

    public bool isMoving => m_touchCount > 0;

    public bool moved => delta.LengthSquared() >= Stillness;

    public void OnPointerDown(PointerEventData eventData) => (m_touchCount, pointerDelta) = (m_touchCount + 1, Vector2.Zero);

    public void OnPointerUp(PointerEventData eventData) => (m_touchCount, pointerDelta) = (Math.Max(m_touchCount - 1, 0), Vector2.Zero);

    // A mouse reports many times a frame, and every one of those moves counts.
    public void OnDrag(PointerEventData eventData) => pointerDelta += eventData.Delta * Node.FindInParents<Canvas>()!.Node.LocalScale.X;

    protected override void OnEnabled() => m_touchCount = 0;

    protected override void OnFrame()
    {
        var keys = new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));
        delta = keys == Vector2.Zero ? pointerDelta : (horizontalOnly ? keys with { Y = 0 } : keys).Normalized();
        pointerDelta = Vector2.Zero;
    }

    private int Held(Key arrow, Key letter) => World.Input.IsHeld(arrow) || World.Input.IsHeld(letter) ? 1 : 0;
}
