namespace BrindleDash.Game.StageMode;

/// <summary>A missile or wall that shows a warning, and then comes down its lane.</summary>
public sealed class SubObstacle : Component
{
    private const float WarningEndHeight = 0;
    private const float DestroyHeight = -20;

    public float m_timeBeforeStart = 1;
    public required Node m_warningObject;
    public Vector2 m_speed = new(0, 20);

    public Body rigidbody => field ??= Node.Get<Body>();

    public void Configure(float xSpeed, float ySpeed) => m_speed = new Vector2(xSpeed, ySpeed);

    protected override void OnFirstFrame() => StartRoutine(WarnThenFall());

    protected override void OnFrame()
    {
        if (Node.Y < WarningEndHeight)
        {
            m_warningObject.Get<Animator>().SetTrigger("Out");
        }

        if (Node.Y < DestroyHeight)
        {
            Node.Destroy();
        }
    }

    // However the piece ends, the warning that it left behind ends with it.
    protected override void OnDestroyed() => m_warningObject.Destroy();

    private IEnumerator<Wait> WarnThenFall()
    {
        m_warningObject.SetActive(true);
        yield return Wait.Seconds(m_timeBeforeStart);
        m_warningObject.SetParent(Node.Parent, keepWorldPose: true);
        rigidbody.Velocity = m_speed with { Y = -m_speed.Y };
    }
}
