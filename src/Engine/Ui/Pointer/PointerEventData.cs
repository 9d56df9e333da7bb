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

    /// <summary>Whether the pointer is now further from where it went down than a hand slips in a click.</summary>
    public bool HasStrayed => Vector2.Distance(Position, PressPosition) >= PointerRouter.ClickSlack;

    internal bool IsPropagationStopped { get; set; }

    /// <summary>Keeps the present notice from the <see cref="IPressWatcher"/>s further in.</summary>
    public void StopPropagation() => IsPropagationStopped = true;

    /// <summary>Says that this press has become something else, such as a scroll.</summary>
    public void CancelClick() => IsClickCancelled = true;
}
