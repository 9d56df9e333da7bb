namespace BrindleDash.Engine;

/// <summary>
/// One object of the scene tree. A new node is detached: it can be furnished at leisure, and its components
/// come to life only when it hangs, active, under a scene.
/// </summary>
public sealed partial class Node(string name)
{
    // References come first in a node's memory, in this order, and then the values. What every walk through the tree reads is kept together
    // at their meeting: a crowd too large for the caches pays for each line of a node once per walk.
    public World World { get; } = World.Current;
    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The template that built this node, if one did.</summary>
    public Template? Template { get; internal set; }

    private Rarities? _rare;
    private readonly List<Component> _components = [];
    private Node? _parent;
    private readonly List<Node> _children = [];
    private bool _isActive = true;

    /// <summary>The physics layer of this node's triggers, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the alpha of everything drawn by this node and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; see <see cref="IsActiveInTree"/>.</summary>
    public bool IsActive => _isActive;

    /// <summary>True while this node and all above it are active, in a loaded scene.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>Null for a node at the top of its scene.</summary>
    public Node? Parent => _parent is { RootOf: null } ? _parent : null;

    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Scene? Scene => RootOf ?? _parent?.Scene;
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            _parent?._children.Remove(this);
            _parent?._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
        }
    }

    internal Scene? RootOf { get => _rare?.RootOf; init => Rare(value is not null)?.RootOf = value; }
    internal List<Node> ChildList => _children;

    /// <summary>
    /// Keeps room among the children for so many more than there is room for now: for stocked copies that may all come under this node at
    /// once, which would otherwise grow the list in the middle of play. Each call makes the list anew, so it belongs where stocking happens.
    /// </summary>
    public void KeepRoomForMoreChildren(int count) => _children.Capacity += count;

    /// <summary>Kept beside the fields that each walk reads, so that a walk through a leaf, as most nodes are, never reads its list.</summary>
    internal bool HasChildren { get; private set; }

    // Looked up for every node in every frame, so they are kept at hand.
    internal Renderer? Renderer { get; set; }
    internal RenderGroup? Group { get; set; }

    internal List<Tween>? Tweens { get => _rare?.Tweens; set => Rare(value is not null)?.Tweens = value; }

    /// <summary>Makes an empty node that is live at once, at the top of the active scene unless it has a parent.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public Node Add(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        World.Lineage += component is Body ? 1 : 0;
        component.Reconcile();
        return this;
    }

    public Node Add<T>(T component, out T added) where T : Component => Add(added = component);

    public void SetActive(bool isActive)
    {
        _isActive = isActive;
        RefreshActivity();
    }

    /// <summary>Hangs the node last under a parent, or at the top of the active scene for null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= World.Scenes.Active.Root;
        if (!IsAlive || !parent.IsAlive || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot hang under {parent.Path}.");
        }

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        _parent = parent;
        parent._children.Add(this);
        parent.HasChildren = true;
        World.Lineage++;
        Invalidate();
        Refit();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, pose.Scale / parent.Scale);
        }

        RefreshActivity();
    }

    /// <summary>Takes the node out of its scene without destroying it. It sleeps until it is given a parent again.</summary>
    public void RemoveFromParent()
    {
        Detach();
        Invalidate();
        RefreshActivity();
    }

    /// <summary>Moves the node's whole tree out of its scene, so that it outlives every scene load.</summary>
    public void MakePersistent()
    {
        if (Parent is { } parent)
        {
            parent.MakePersistent();
        }
        else
        {
            SetParent(World.Scenes.Persistent.Root);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>Runs this node's template again.</summary>
    public Node Copy(Node? parent = null) => (Template ?? throw new InvalidOperationException($"No template built {Path}.")).SpawnNode(parent);

    /// <summary>Destroys the node and all below it at the end of the frame, or once so many scaled seconds have passed.</summary>
    public void Destroy(float delay = 0) => World.Graveyard.Schedule(this, World.Time.Now + delay);

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public void DestroyNow()
    {
        if (IsAlive)
        {
            SetActive(false);
            Dismantle();
            Detach();
            World.Spares.Keep(this);
        }
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        _components.Remove(component);
        World.Lineage += component is Body ? 1 : 0;
    }

    /// <summary>How many times this node has been given out again; a destruction that was due in an earlier life is void.</summary>
    internal int Life { get; private set; }

    /// <summary>Takes every setting of a fresh copy of the same template, while destroyed and alone. False when the trees differ.</summary>
    internal bool Rewind(Node fresh)
    {
        if (_children.Count != fresh._children.Count || _components.Count != fresh._components.Count)
        {
            return false;
        }

        for (var index = 0; index < _components.Count; index++)
        {
            if (_components[index].GetType() != fresh._components[index].GetType() || !_components[index].Rewind(fresh._components[index]))
            {
                return false;
            }
        }

        for (var index = 0; index < _children.Count; index++)
        {
            if (!_children[index].Rewind(fresh._children[index]))
            {
                return false;
            }
        }

        (Name, Tag, Layer, Opacity, _isActive) = (fresh.Name, fresh.Tag, fresh.Layer, fresh.Opacity, fresh._isActive);
        (LocalPosition, LocalRotation, LocalScale, Origin) = (fresh.LocalPosition, fresh.LocalRotation, fresh.LocalScale, fresh.Origin);
        return true;
    }

    /// <summary>Has each component of a stocked spare build what it keeps from life to life.</summary>
    internal void Prepare()
    {
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].OnStocked();
        }

        for (var index = 0; index < _children.Count; index++)
        {
            _children[index].Prepare();
        }
    }

    /// <summary>Alive again and detached, with each component as if just added.</summary>
    internal void Revive(Node fresh)
    {
        IsAlive = true;
        Life++;
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].Revive(fresh._components[index].IsEnabled);
        }

        for (var index = 0; index < _children.Count; index++)
        {
            _children[index].Revive(fresh._children[index]);
        }
    }

    private void Detach()
    {
        if (_parent is { } parent)
        {
            parent._children.Remove(this);
            parent.HasChildren = parent._children.Count > 0;
        }

        _parent = null;
        World.Lineage++;
    }

    private void Dismantle()
    {
        IsAlive = false;
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].Retire();
        }

        for (var index = 0; index < _children.Count; index++)
        {
            _children[index].Dismantle();
        }

        Tween.KillOwnedBy(this);
    }

    private void RefreshActivity()
    {
        var shouldBeActive = _isActive && IsAlive && (RootOf is not null || _parent is { IsActiveInTree: true });
        if (shouldBeActive == IsActiveInTree)
        {
            return;
        }

        // The whole subtree changes before any hook runs, so that a hook finds every neighbour in its new state.
        var affected = World.Hooks.BorrowList();
        Spread(shouldBeActive, affected);
        foreach (var component in affected)
        {
            component.Reconcile();
        }

        World.Hooks.Return(affected);
    }

    private void Spread(bool isActiveInTree, List<Component> affected)
    {
        IsActiveInTree = isActiveInTree;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._isActive)
            {
                child.Spread(isActiveInTree, affected);
            }
        }
    }

    /// <summary>The room for what few nodes have, made when one of them is first given a value other than the default.</summary>
    private Rarities? Rare(bool isNeeded) => isNeeded ? _rare ??= new() : _rare;

    private sealed class Rarities
    {
        public Scene? RootOf;
        public List<Tween>? Tweens;
        public UiRect? OwnRect;
        public Layout? Layout;
    }
}
