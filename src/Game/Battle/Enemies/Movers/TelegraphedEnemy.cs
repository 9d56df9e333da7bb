namespace BrindleDash.Game.Battle;

/// <summary>
/// Shows its lane and then dashes along it, down the field or across. It skips an enemy's usual steps, so it never counts
/// as having come on screen and no ordinary hit hurts it: it is there to be dodged.
/// </summary>
public sealed class TelegraphedEnemy : EnemyScript
{
    private const float GoneAt = -20;

    public float m_timeBeforeStart = 1;
    public required Node m_warningObject;

    /// <summary>Leftwards and downwards. Any sideways speed makes it come from the right edge.</summary>
    public Vector2 m_speed = new(0, 10);
    public required Body bodyRigidbody;

    private bool rightSide;

    public void Configure(Vector2 dashSpeed) => m_speed = dashSpeed;

    protected override void OnFirstFrame()
    {
        health = 0;
        StartRoutine(Charge());
    }

    protected override void OnFrame()
    {
        var along = rightSide ? bodyRigidbody.Node.X : bodyRigidbody.Node.Y;
        if (along < 0)
        {
            m_warningObject.FindInChildren<Animator>()?.SetTrigger("Out");
        }

        if (along < GoneAt)
        {
            Node.Destroy();
        }
    }

    private IEnumerator<Wait> Charge()
    {
        moveWithMap = false;
        rightSide = m_speed.X != 0;
        var half = World.MainCamera!.View.Size / 2;
        Node.Position = rightSide ? new Vector2(half.X + 1, half.Y * Node.X / half.X) : new Vector2(Node.X, half.Y);
        Node.Rotation = rightSide ? -90 : Node.Rotation;
        m_warningObject.SetActive(true);
        yield return Wait.Seconds(m_timeBeforeStart);
        bodyRigidbody.Velocity = -m_speed;
    }
}
