/*
 * Lends out nodes built from templates and takes them back for reuse. CreatePool fills the idle
 * list; Get moves a copy to the used list and activates it, and Dismiss moves it back and hides
 * it. A copy that implements IPooledObject handles its own showing and hiding, and can end its use
 * by raising AskToDismiss, which leads to Dismiss. The used list runs from oldest to newest, which
 * recycling relies on.
 */
namespace BrindleDash.Game.StageMode;

/// <summary>Copies of one or more templates, kept for reuse.</summary>
public class ObjectPool
{
    public readonly int size;

    /// <summary>Makes a new copy when none is idle.</summary>
    public bool dynamicSize;

    /// <summary>Takes back the oldest copy in use when none is idle and the pool may not grow.</summary>
    public bool recycle = true;

    /// <summary>Destroys every copy as soon as none is in use.</summary>
    public bool autoDestroy;

    private readonly List<Template> m_models;
    private readonly List<Node> m_pooledObjects = [];
    private readonly List<Node> m_usedObjects = [];
    private readonly Node? m_parent;

    public ObjectPool(IReadOnlyCollection<Template> models, int size, bool dynamicSize, Node? parent = null)
    {
        (m_models, this.size, this.dynamicSize, m_parent) = ([.. models], Math.Max(models.Count, size), dynamicSize, parent);
        CreatePool();
    }

    public ObjectPool(Template model, int size, bool dynamicSize, Node? parent = null)
    {
        (m_models, this.size, this.dynamicSize, m_parent) = ([model], size, dynamicSize, parent);
        CreatePool();
    }

    /// <summary>Reads the first model; writing adds another.</summary>
    public Template Model
    {
        get => m_models[0];
        // Builds no copy by itself: the new model is drawn on when the pool grows or is created
        // again.
        set => m_models.Add(value);
    }

    public Node[] UsedObjects => [.. m_usedObjects];

    public virtual void CreatePool()
    {
        Flush();
        for (var index = 0; index < size; index++)
        {
            // Models take turns: two models and a size of 5 give the order 0, 1, 0, 1, 0.
            AddToPool(m_models[index % m_models.Count]);
        }
    }

    public Node AddToPool(Template model)
    {
        var copy = model.Build().Inactive();
        copy.SetParent(m_parent);
        m_pooledObjects.Add(copy);
        return copy;
    }

    public Node? Get(int index = 0)
    {
        if (Obtain(index) is not { } copy)
        {
            return null;
        }

        m_usedObjects.Add(copy);
        m_pooledObjects.Remove(copy);
        if (copy.Find<IPooledObject>() is { } pooled)
        {
            pooled.AskToDismiss += PooledObject_AskToDismiss;
            // The count is that of the copies still idle, since this one has just left the list.
            pooled.OnAdmit(index, m_pooledObjects.Count);
        }
        else
        {
            copy.SetActive(true);
        }

        return copy;
    }

    public Node? GetRandom() => Get(World.Current.Random.Range(0, m_pooledObjects.Count));

    public void Dismiss(Node copy)
    {
        TakeBack(copy);
        if (m_usedObjects.Count == 0 && autoDestroy)
        {
            Flush();
        }
    }

    public void PooledObject_AskToDismiss(IPooledObject asking) => Dismiss(asking.gameObject);

    public void DismissAll()
    {
        // The first entry is read afresh each time because Dismiss shortens the list.
        while (m_usedObjects is [var oldest, ..])
        {
            Dismiss(oldest);
        }
    }

    public void Flush()
    {
        m_pooledObjects.ForEach(copy => copy.Destroy());
        m_usedObjects.ForEach(copy => copy.Destroy());
        m_pooledObjects.Clear();
        m_usedObjects.Clear();
    }

    /// <summary>
    /// Tries an idle copy, then growth, then recycling. An index past the idle copies counts as
    /// none idle: index 5 with 3 idle copies grows a dynamic pool.
    /// </summary>
    private Node? Obtain(int index)
    {
        if (index < m_pooledObjects.Count)
        {
            return m_pooledObjects[index];
        }

        if (dynamicSize)
        {
            return AddToPool(World.Current.Random.Pick(m_models));
        }

        if (recycle && m_usedObjects is [var oldest, ..])
        {
            // Puts the copy through its normal dismissal first, so Get finds it in the idle list
            // and subscribes to it only once.
            TakeBack(oldest);
            return oldest;
        }

        return null;
    }

    private void TakeBack(Node copy)
    {
        // A copy that is not in use is hidden but not added, so a repeated dismissal cannot list
        // it twice.
        if (m_usedObjects.Remove(copy))
        {
            m_pooledObjects.Add(copy);
        }

        if (copy.Find<IPooledObject>() is { } pooled)
        {
            pooled.AskToDismiss -= PooledObject_AskToDismiss;
            pooled.OnDismiss();
        }
        else
        {
            copy.SetActive(false);
        }
    }
}
