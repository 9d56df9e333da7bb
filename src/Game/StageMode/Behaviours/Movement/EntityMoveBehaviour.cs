namespace BrindleDash.Game.StageMode;

/// <summary>Moves the entity on each tick. A body follows its node, so one way of moving serves entities with and without one.</summary>
public abstract class EntityMoveBehaviour : EntityBehaviour
{
    /// <summary>Null on an entity that is no enemy, which has no speed or target and so stays put.</summary>
    protected AEnemy? m_enemy { get; private set; }

    public override void Setup(EntityBehaviourGraph graph, int index)
    {
        base.Setup(graph, index);
        m_enemy = entity.Find<AEnemy>();
    }

    public override void Begin()
    {
    }

    public override void End()
    {
    }

    /// <summary>Moves for one frame at a multiple of the enemy's speed.</summary>
    protected void Move(Vector2 pace) => entity.Position += pace * (m_enemy?.speed ?? 0) * DeltaTime;
}
