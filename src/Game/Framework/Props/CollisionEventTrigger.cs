namespace BrindleDash.Game.Framework;

/// <summary>Answers the contacts of its node with responses that a template sets. The engine's one kind of contact is that of flat triggers.</summary>
public sealed class CollisionEventTrigger : Component
{
    public ColliderEvent2D? onTriggerEnter2D;
    public ColliderEvent2D? onTriggerStay2D;
    public ColliderEvent2D? onTriggerExit2D;

    public delegate void ColliderEvent2D(Trigger other);

    protected override void OnContactEnter(Trigger other) => onTriggerEnter2D?.Invoke(other);

    protected override void OnContactStay(Trigger other) => onTriggerStay2D?.Invoke(other);

    protected override void OnContactExit(Trigger other) => onTriggerExit2D?.Invoke(other);
}
