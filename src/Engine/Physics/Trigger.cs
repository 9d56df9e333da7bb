namespace BrindleDash.Engine;

/// <summary>An area that reports overlaps and stops nothing. It follows its node's position, rotation and scale.</summary>
public abstract class Trigger : Component
{
    public Vector2 Offset { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The body on this node or the nearest above it.</summary>
    public Body? Body => Node.FindInParents<Body>();

    /// <summary>The upright rectangle around the area, in world units.</summary>
    public Rect Bounds => Shape.Bounds;

    /// <summary>New with each enabling, so that a pooled object meets everything afresh.</summary>
    internal uint Serial { get; private set; }

    internal abstract Shape Shape { get; }

    public bool Contains(Vector2 worldPoint) => DistanceTo(worldPoint) <= 0;

    /// <summary>How far a point lies from the area's edge; 0 or less inside.</summary>
    public float DistanceTo(Vector2 worldPoint) => Shape.DistanceTo(worldPoint);

    protected sealed override void OnEnabled() => Serial = World.Physics.Enlist(this);

    protected sealed override void OnDisabled() => World.Physics.Dismiss(this);
}
