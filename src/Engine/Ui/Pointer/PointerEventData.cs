namespace BrindleDash.Engine;

/// <summary>One press from down to up, or one turn of the wheel. Places are on the <see cref="Screen"/>.</summary>
public sealed class PointerEventData(Vector2 position)
{
    public Vector2 PressPosition { get; } = position;
    public Vector2 Position { get; set; } = position;

    /// <summary>How far the pointer has moved since the last notice.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>How far the wheel turned; away from the player is positive.</summary>
    public float Notches { get; init; }

    public bool IsClickCancelled { get; private set; }

    /// <summary>Says that this press has become something else, such as a scroll.</summary>
    public void CancelClick() => IsClickCancelled = true;
}
