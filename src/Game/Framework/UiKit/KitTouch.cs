namespace BrindleDash.Game.Framework;

/// <summary>One notice of a finger on an object.</summary>
/// <param name="position">In the screen's coordinates, as <see cref="KitObject.GlobalToLocal"/> takes them.</param>
/// <param name="Press">The engine's record of the press, where there is one.</param>
public sealed record KitTouch(int touchId, Vector2 position, PointerEventData? Press = null)
{
    public void StopPropagation() => Press?.StopPropagation();
}
