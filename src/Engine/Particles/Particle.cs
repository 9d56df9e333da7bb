namespace BrindleDash.Engine;

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;

    /// <summary>0 until the particle's first step, which comes late in the frame after its birth.</summary>
    public float Age;

    public float Lifetime;
    internal int Look;
}
