namespace BrindleDash.Engine;

/// <summary>An area that reports overlaps and stops nothing. It follows its node's position, rotation and scale.</summary>
public abstract class Trigger : Component
{
    public Vector2 Offset { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The body on this node or the nearest above it.</summary>
    public Body? Body => _bodyFound.Lineage == World.Lineage ? _bodyFound.Body : FindBody();

    /// <summary>The upright rectangle around the area, in world units.</summary>
    public Rect Bounds => Shape.Bounds;

    /// <summary>New with each enabling, so that a pooled object meets everything afresh.</summary>
    internal uint Serial { get; private set; }

    internal abstract Shape Shape { get; }

    // Every contact asks for it, on both sides; kept until a node anywhere changes its parent or gains or loses a body.
    private (Body? Body, long Lineage) _bodyFound = (null, -1);

    public bool Contains(Vector2 worldPoint) => DistanceTo(worldPoint) <= 0;

    /// <summary>How far a point lies from the area's edge; 0 or less inside.</summary>
    public float DistanceTo(Vector2 worldPoint) => Shape.DistanceTo(worldPoint);

    private Body? FindBody()
    {
        _bodyFound = (Node.FindInParents<Body>(), World.Lineage);
        return _bodyFound.Body;
    }

    protected sealed override void OnEnabled() => Serial = World.Physics.Enlist(this);

    protected sealed override void OnDisabled() => World.Physics.Dismiss(this);
}
