namespace BrindleDash.Game.Framework;

/// <summary>
/// Answers the contacts of its node with responses that a template sets. The world is flat, so a response and its 2D twin
/// hear the same contacts. Nothing in it is solid either: a collision is a contact with something that has a body.
/// </summary>
public sealed class CollisionEventTrigger : Component
{
    public ColliderEvent? onTriggerEnter;
    public ColliderEvent? onTriggerStay;
    public ColliderEvent? onTriggerExit;
    public ColliderEvent2D? onTriggerEnter2D;
    public ColliderEvent2D? onTriggerStay2D;
    public ColliderEvent2D? onTriggerExit2D;
    public CollisionEvent? onCollisionEnter;
    public CollisionEvent? onCollisionStay;
    public CollisionEvent? onCollisionExit;
    public CollisionEvent2D? onCollisionEnter2D;
    public CollisionEvent2D? onCollisionStay2D;
    public CollisionEvent2D? onCollisionExit2D;

    public delegate void ColliderEvent(Trigger other);

    public delegate void ColliderEvent2D(Trigger other);

    public delegate void CollisionEvent(Body other);

    public delegate void CollisionEvent2D(Body other);

    protected override void OnContactEnter(Trigger other) => Respond(other, onTriggerEnter, onTriggerEnter2D, onCollisionEnter, onCollisionEnter2D);

    protected override void OnContactStay(Trigger other) => Respond(other, onTriggerStay, onTriggerStay2D, onCollisionStay, onCollisionStay2D);

    protected override void OnContactExit(Trigger other) => Respond(other, onTriggerExit, onTriggerExit2D, onCollisionExit, onCollisionExit2D);

    private static void Respond(Trigger other, ColliderEvent? touch, ColliderEvent2D? touch2D, CollisionEvent? collision, CollisionEvent2D? collision2D)
    {
        touch?.Invoke(other);
        touch2D?.Invoke(other);
        if (other.Body is { } body)
        {
            collision?.Invoke(body);
            collision2D?.Invoke(body);
        }
    }
}
