using AnimatorEventDispatcher = BrindleDash.Game.Presentation.AnimatorEventDispatcher;

namespace BrindleDash.Game.StageMode;

/// <summary>A behaviour that plays an animation on its entity, and acts when the clip reports a numbered event.</summary>
public abstract class EntityAnimatedBehaviour : EntityBehaviour
{
    /// <summary>The socket name for what stands in the field by itself and does not move with the entity.</summary>
    public const string WorldSocket = "world";

    public string? animationTriggerName;

    /// <summary>Behaviours that run at the same time need different ones.</summary>
    public int actionEventIndex;
    public int loops = 1;

    protected int m_currentLoop;

    private AnimatorEventDispatcher? m_dispatcher;
    private Node? m_worldParent;

    protected Animator? m_animator { get; private set; }

    public override void Setup(EntityBehaviourGraph graph, int index)
    {
        base.Setup(graph, index);
        m_dispatcher = entity.FindInChildren<AnimatorEventDispatcher>();
        m_animator = m_dispatcher?.Node.Find<Animator>();
    }

    public override void End()
    {
        m_currentLoop = 0;
        m_dispatcher?.Unbind(actionEventIndex, OnAnimationEvent);
    }

    public override void Release()
    {
        m_dispatcher?.Unbind(actionEventIndex, OnAnimationEvent);
        m_worldParent?.Destroy();
    }

    protected abstract void OnAnimationEvent();

    protected void ListenToAnimation()
    {
        m_currentLoop = 0;
        m_dispatcher?.Bind(actionEventIndex, OnAnimationEvent);
    }

    /// <summary>The entity's socket of that name, or the entity itself when it has none.</summary>
    protected Node FindSocket(string socketName, Template occupant) => socketName == WorldSocket
        ? m_worldParent = Node.Create($"{occupant.Name}_parent", EntitiesParents.singleton.enemiesParent)
        : entity.FindAllInChildren<Socket>().Find(socket => socket.name == socketName)?.Node ?? entity;
}
