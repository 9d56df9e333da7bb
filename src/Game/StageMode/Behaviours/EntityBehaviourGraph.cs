namespace BrindleDash.Game.StageMode;

/// <summary>
/// Runs behaviours on one entity, all together or one after another. A behaviour holds a lock while its animation plays,
/// and an end that is asked for meanwhile waits for the last lock to clear.
/// </summary>
public class EntityBehaviourGraph
{
    public string name = "Graph";
    public List<EntityBehaviour> m_behaviours = [];
    public bool m_isSequence;

    private int m_locks;
    private bool m_isPaused;
    private bool m_isSetUp;
    private Action? onEndCallback;

    public event Action<bool>? onLockChanged;

    public Node entity { get; private set; } = null!;

    public int currentBehaviourIndex { get; private set; } = -1;

    public EntityBehaviour? currentBehaviour => m_behaviours.ElementAtOrDefault(currentBehaviourIndex);

    public bool isSequence => m_isSequence;

    public bool locked => m_locks > 0;

    public virtual void Setup(Node entity)
    {
        this.entity = entity;

        // Behaviours are shared assets and hold the state of a fight, so each graph works on copies of its own.
        m_behaviours = m_behaviours.ConvertAll(behaviour => behaviour.Copy());
        for (var index = 0; index < m_behaviours.Count; index++)
        {
            m_behaviours[index].Setup(this, index);
            m_behaviours[index].onLockChanged += Behaviour_OnLockChanged;
        }

        currentBehaviourIndex = isSequence ? 0 : -1;
        m_isSetUp = true;
    }

    public virtual void Begin()
    {
        currentBehaviourIndex = isSequence ? 0 : -1;
        ForEachRunning(static behaviour => behaviour.Begin());
    }

    public virtual void Tick()
    {
        if (!m_isPaused)
        {
            ForEachRunning(static behaviour => behaviour.Tick());
        }
    }

    public virtual void Next()
    {
        if (!isSequence)
        {
            Log.Warning("EntityBehaviourGraph - Attempting to play next behaviour of a non-sequence graph.");
            return;
        }

        currentBehaviour?.End();
        currentBehaviourIndex = (currentBehaviourIndex + 1) % Math.Max(m_behaviours.Count, 1);
        currentBehaviour?.Begin();
    }

    public virtual void Pause() => m_isPaused = true;

    public virtual void Resume() => m_isPaused = false;

    public virtual void End(Action? callback = null)
    {
        if (locked)
        {
            onLockChanged = LockEnd;
            onEndCallback = callback;
            return;
        }

        ForEachRunning(static behaviour => behaviour.End());
        callback?.Invoke();
    }

    /// <summary>Stops for good, whatever is locked: the entity is dead, and its cannons go with it.</summary>
    public void Release()
    {
        if (m_isSetUp)
        {
            (m_isSetUp, onLockChanged, onEndCallback) = (false, null, null);
            m_behaviours.ForEach(behaviour => behaviour.Release());
        }
    }

    /// <summary>The first behaviour of exactly this type; a subclass does not count.</summary>
    public T? GetBehaviour<T>()
        where T : EntityBehaviour => GetBehaviours<T>().FirstOrDefault();

    public List<T> GetBehaviours<T>()
        where T : EntityBehaviour => [.. m_behaviours.Where(behaviour => behaviour.GetType() == typeof(T)).Cast<T>()];

    private void LockEnd(bool isLocked)
    {
        // Left armed, it would end the graph's next run at its first unlock.
        var callback = onEndCallback;
        onLockChanged -= LockEnd;
        onEndCallback = null;
        End(callback);
    }

    private void Behaviour_OnLockChanged(int index, bool isLocked)
    {
        m_locks = Math.Max(m_locks + (isLocked ? 1 : -1), 0);
        if (m_locks == (isLocked ? 1 : 0))
        {
            onLockChanged?.Invoke(isLocked);
        }
    }

    private void ForEachRunning(Action<EntityBehaviour> step)
    {
        if (!isSequence)
        {
            m_behaviours.ForEach(step);
        }
        else if (currentBehaviour is { } current)
        {
            step(current);
        }
    }
}
