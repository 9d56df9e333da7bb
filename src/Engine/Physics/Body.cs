namespace BrindleDash.Engine;

/// <summary>Moves its node by a velocity, and hears the contacts of every trigger below it.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>The share of the world's gravity that pulls on it.</summary>
    public float GravityScale { get; set; }

    protected internal override bool Rewind(Component fresh)
    {
        (Velocity, GravityScale) = (((Body)fresh).Velocity, ((Body)fresh).GravityScale);
        return true;
    }

    internal void Advance(float delta, Vector2 gravity)
    {
        // Most bodies feel no gravity, and leave their line of memory unwritten.
        if (GravityScale != 0)
        {
            Velocity += gravity * (GravityScale * delta);
        }

        if (Velocity != Vector2.Zero)
        {
            Node.Position += Velocity * delta;
        }
    }

    protected override void OnEnabled() => World.Physics.Bodies.Add(this);

    protected override void OnDisabled() => World.Physics.Bodies.Remove(this);
}
