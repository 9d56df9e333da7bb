namespace BrindleDash.Game.StageMode;

/// <summary>One thing that an entity does in a graph: a way to move, an attack, a summons.</summary>
public abstract class EntityBehaviour : DataAsset
{
    public bool enabled = true;

    private EntityBehaviourGraph m_graph = null!;

    /// <summary>The behaviour's index, and whether it is now locked.</summary>
    public event Action<int, bool>? onLockChanged;

    /// <summary>An animated behaviour moves its sequence on by itself when it is done.</summary>
    public bool controlSelf { get; init; }

    public int graphIndex { get; private set; }

    public Node entity => m_graph.entity;

    public bool locked
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                onLockChanged?.Invoke(graphIndex, value);
            }
        }
    }

    protected float DeltaTime => entity.World.Time.Delta;

    public virtual void Setup(EntityBehaviourGraph graph, int index) => (m_graph, graphIndex) = (graph, index);

    public abstract void Begin();

    public abstract void Tick();

    public abstract void End();

    /// <summary>Lets go of whatever must not outlive the entity.</summary>
    public virtual void Release()
    {
    }

    public T? GetBehaviour<T>()
        where T : EntityBehaviour => m_graph.GetBehaviour<T>();

    public List<T> GetBehaviours<T>()
        where T : EntityBehaviour => m_graph.GetBehaviours<T>();

    internal EntityBehaviour Copy()
    {
        var copy = (EntityBehaviour)MemberwiseClone();
        copy.onLockChanged = null;
        return copy;
    }

    protected void AdvanceSequence()
    {
        if (controlSelf && m_graph.isSequence)
        {
            m_graph.Next();
        }
    }
}
