namespace BrindleDash.Game.StageMode;

/// <summary>A pickup: it bursts out, falls, homes on a magnet that catches it, and is collected by touch.</summary>
public abstract class ACollectibles<T> : Component
    where T : CollectibleData
{
    // Degrees. The launch is never steeply upwards, where the pickup would leave the screen.
    private const int FirstLaunchAngle = -225;
    private const int LaunchAngleLimit = 45;
    private const float SpeedScatter = 0.1f;
    private const float BottomLimit = -8;
    private const float MagnetPull = 10;

    public float m_startSpeed;

    /// <summary>When there are any, one is drawn and gives the pickup its look.</summary>
    public T[] m_availableTypes = [];

    private Node? m_target;

    public T? m_type { get; private set; }

    public Body rigidbody => field ??= Node.Get<Body>();

    public Sprite? sprite
    {
        get => m_renderer.Sprite;
        set => m_renderer.Sprite = value;
    }

    private SpriteRenderer m_renderer => field ??= Node.FindInChildren<SpriteRenderer>()!;

    public abstract void OnCollect(Player player);

    protected override void OnCreated()
    {
        if (m_availableTypes.Length > 0)
        {
            m_type = Random.Pick(m_availableTypes);
            sprite = m_type.collectibleSprite;
        }
    }

    protected override void OnFirstFrame() => rigidbody.Velocity =
        Angle.Direction(Random.Range(FirstLaunchAngle, LaunchAngleLimit)) * m_startSpeed * Random.Range(1 - SpeedScatter, 1 + SpeedScatter);

    protected override void OnFrame()
    {
        CheckBottomDeath();
        if (m_target is { IsAlive: true })
        {
            rigidbody.Velocity = (m_target.Position - Node.Position) * MagnetPull;
        }
    }

    protected virtual void CheckBottomDeath()
    {
        if (Node.Y < BottomLimit)
        {
            Node.Destroy();
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag == Tags.Player)
        {
            OnCollect(other.Node.Get<Player>());
            Node.Destroy();
        }
        else if (other.Tag == Tags.Magnet)
        {
            rigidbody.GravityScale = 0;
            m_target = other.Node;
        }
    }
}
