namespace BrindleDash.Game.StageMode;

/// <summary>Anything through which an enemy fires.</summary>
public abstract class AShooter : Component
{
    /// <summary>Fires from its own tick when its time has come.</summary>
    public bool autoShoot;

    /// <summary>Ticks itself every frame.</summary>
    public bool autoTick;

    /// <summary>Seconds until the next shot is due.</summary>
    public float m_cadency;

    private float? m_defaultRotation;

    public Node? target { get; private set; }

    public Node? owner { get; private set; }

    public virtual float cadency => m_cadency;

    public virtual void Setup(Node owner, Node? target) => (this.owner, this.target) = (owner, target);

    public abstract void Shoot();

    /// <summary>Answers whether it fired.</summary>
    public abstract bool Tick();

    protected override void OnFirstFrame() => m_defaultRotation = Node.FindInParents<Socket>() is { lockRotation: true } ? Node.Rotation : null;

    protected override void OnFrame()
    {
        if (m_defaultRotation is { } rotation)
        {
            Node.Rotation = rotation;
        }

        if (autoTick)
        {
            Tick();
        }
    }
}
