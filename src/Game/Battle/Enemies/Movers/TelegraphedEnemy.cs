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
    private Routine? _charge;

    public void Configure(Vector2 dashSpeed) => m_speed = dashSpeed;

    protected override bool Rewind(Component fresh)
    {
        var charger = (TelegraphedEnemy)fresh;
        (m_timeBeforeStart, m_speed, rightSide) = (charger.m_timeBeforeStart, charger.m_speed, charger.rightSide);
        return RewindEnemy(charger);
    }

    // A spare has its charge made as it is stocked.
    protected override void OnStocked()
    {
        base.OnStocked();
        _charge = KeepRoutine(new Steps(Charge));
    }

    protected override void OnFirstFrame()
    {
        health = 0;

        // The charge of every life is the same routine, run again.
        _charge = _charge?.Restart() ?? StartRoutine(new Steps(Charge));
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

    /// <summary>Shows the lane from the edge of the view, and then dashes.</summary>
    private Wait? Charge(int step)
    {
        if (step > 0)
        {
            bodyRigidbody.Velocity = -m_speed;
            return null;
        }

        moveWithMap = false;
        rightSide = m_speed.X != 0;
        var half = World.MainCamera!.View.Size / 2;
        Node.Position = rightSide ? new Vector2(half.X + 1, half.Y * Node.X / half.X) : new Vector2(Node.X, half.Y);
        Node.Rotation = rightSide ? -90 : Node.Rotation;
        m_warningObject.SetActive(true);
        return Wait.Seconds(m_timeBeforeStart);
    }
}
