namespace BrindleDash.Game.StageMode;

/// <summary>Creates an object at a socket of the entity: at once when it has no animation, or else at the animation's event.</summary>
public abstract class EntityAnimationInstance<T> : EntityAnimatedActionBehaviour
    where T : Component
{
    public string canonSocket = "";
    public EScocketAttachment socketAttachment;

    private T? m_objectInstance;
    private Node m_canonParent = null!;

    public enum EScocketAttachment
    {
        /// <summary>The object moves with the socket.</summary>
        Parent,

        /// <summary>The object only starts there.</summary>
        Position,
    }

    public abstract Template<T> objectPrefab { get; }

    public T objectInstance => m_objectInstance is { IsAlive: true } ? m_objectInstance : InstantiateObject();

    public override void Setup(EntityBehaviourGraph graph, int index)
    {
        base.Setup(graph, index);
        m_canonParent = FindSocket(canonSocket, objectPrefab);
    }

    public override void Begin()
    {
        if (string.IsNullOrEmpty(animationTriggerName))
        {
            InstantiateObject();
        }
        else
        {
            base.Begin();
        }
    }

    public override void Release()
    {
        base.Release();

        // An ally sees to its own death; a bare cannon would fire on.
        if (m_objectInstance?.Node is { } made && made.Find<AShooter>() is not null && made.Find<BossObject>() is null)
        {
            made.Destroy();
        }
    }

    protected override void OnAnimationEvent()
    {
        base.OnAnimationEvent();
        _ = objectInstance;
    }

    protected virtual T InstantiateObject()
    {
        var field = EntitiesParents.singleton.enemiesParent;
        m_objectInstance = canonSocket == WorldSocket ? objectPrefab.Spawn(field)
            : socketAttachment == EScocketAttachment.Position ? objectPrefab.Spawn(field, m_canonParent.Position)
            : objectPrefab.Spawn(m_canonParent);
        m_objectInstance.Node.Find<BossObject>()?.Setup(entity);
        return m_objectInstance;
    }
}
