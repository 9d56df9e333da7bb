namespace BrindleDash.Game.StageMode;

/// <summary>Wanders, with a new direction at each decision. Until the first one it stands still.</summary>
public sealed class EntityMoveRandomBehaviour : EntityMoveBehaviour
{
    public float decisionTime = 2;
    public float speedMultiplier = 1;

    private Vector2 m_direction;
    private float m_decisionTimer;

    public override void Begin() => m_decisionTimer = 0;

    public override void Tick()
    {
        m_decisionTimer += DeltaTime;
        if (m_decisionTimer >= decisionTime)
        {
            m_decisionTimer -= decisionTime;
            m_direction = new Vector2(entity.World.Random.Range(-1f, 1f), entity.World.Random.Range(-1f, 1f));
        }

        Move(m_direction * speedMultiplier);
    }
}
