using System.Diagnostics.CodeAnalysis;

namespace BrindleDash.Engine;

/// <summary>A piece of behaviour on a node. An exception in a hook is logged with the node's path, and the frame goes on.</summary>
// The schedule looks for the hooks that a kind of component overrides, so native code has to keep them where reflection finds them.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private const int FirstRoom = 4;

    private Stage _stage;
    private bool _hadFirstFrame;

    private enum Stage
    {
        Dormant,
        Creating,
        Created,
        Destroyed,
    }

    public Node Node { get; private set; } = null!;
    public World World => Node.World;

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive => _stage != Stage.Destroyed;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    protected GameTime Time => World.Time;
    protected RandomSource Random => World.Random;

    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when this component is destroyed or its node deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(steps, out _)!;

    /// <summary>Stores the handle before the first step runs, for a routine that may stop itself.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, out Routine? handle)
    {
        var routine = handle = new Routine(this, steps);
        routine.Start();
        return routine;
    }

    /// <summary>
    /// Makes a routine that waits, not started, for a spare that is stocked ahead of need: <see cref="Routine.Restart"/> runs it once the
    /// spare is given out, as a new one would start. The list that it then joins is made now, with the room that its first member would make.
    /// </summary>
    public Routine KeepRoutine(IEnumerator<Wait> steps)
    {
        Routines ??= new(FirstRoom);
        return new Routine(this, steps, hasEnded: true);
    }

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
        {
            last.Stop();
        }
    }

    /// <summary>Takes this component off its node at once. To destroy the whole object, destroy the node.</summary>
    public void Remove()
    {
        Retire();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first fixed step, frame or contact.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A trigger on this node, or on one that moves with this node's body, began to overlap another.</summary>
    protected virtual void OnContactEnter(Trigger other) { }

    protected virtual void OnContactStay(Trigger other) { }

    /// <summary>Also when the other trigger was disabled or destroyed.</summary>
    protected virtual void OnContactExit(Trigger other) { }

    /// <summary>
    /// Takes every setting of the same component of a copy fresh from the template, and forgets what it did in its life, so that a destroyed
    /// copy can be given out again as new. Only for a template that recycles; a kind that answers false keeps its copies from being reused.
    /// </summary>
    protected internal virtual bool Rewind(Component fresh) => false;

    /// <summary>
    /// Builds ahead, on a spare that a template stocks, what a copy otherwise builds in its first life and keeps for the next, so that the spare
    /// is given out whole. The spare is destroyed and alone, and lives no hook until it is given out: nothing made here may run or call back.
    /// </summary>
    protected internal virtual void OnStocked() { }

    internal virtual void AttachTo(Node node) => Node = Node is null ? node : throw new InvalidOperationException($"{this} cannot be added twice.");

    /// <summary>Brings the hooks in line with the switches. Safe to call at any moment, also from within a hook.</summary>
    internal void Reconcile()
    {
        if (Node is null)
        {
            return;
        }

        if (_stage == Stage.Dormant && Node.IsActiveInTree)
        {
            _stage = Stage.Creating;
            Invoke(Hook.Created);
            _stage = IsAlive ? Stage.Created : _stage;
        }

        SetRunning(_stage == Stage.Created && IsEnabled && Node.IsActiveInTree);
        if (!Node.IsActiveInTree)
        {
            StopAllRoutines();
        }
    }

    internal virtual void Retire()
    {
        var wasCreated = _stage is Stage.Creating or Stage.Created;
        SetRunning(false);
        _stage = Stage.Destroyed;
        if (wasCreated)
        {
            Invoke(Hook.Destroyed);
        }

        StopAllRoutines();
    }

    /// <summary>Back to the start of a life, as if just added: the hooks from <see cref="OnCreated"/> on run again once it hangs in a scene.</summary>
    internal virtual void Revive(bool isEnabled)
    {
        _stage = Stage.Dormant;
        _hadFirstFrame = false;
        IsEnabled = isEnabled;
    }

    internal void RunFirstFrame()
    {
        _hadFirstFrame = true;
        Invoke(Hook.FirstFrame);
    }

    internal void Invoke(Hook hook, Trigger? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.ContactEnter: OnContactEnter(other!); break;
                case Hook.ContactStay: OnContactStay(other!); break;
                case Hook.ContactExit: OnContactExit(other!); break;
            }
        }
        catch (Exception exception) when (exception is not LoggedException)
        {
            Log.Exception(exception, Node);
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (isRunning == IsRunning)
        {
            return;
        }

        IsRunning = isRunning;
        if (isRunning)
        {
            World.Hooks.Enlist(this, needsFirstFrame: !_hadFirstFrame);
        }
        else
        {
            World.Hooks.Dismiss(this);
        }

        Invoke(isRunning ? Hook.Enabled : Hook.Disabled);
    }
}
