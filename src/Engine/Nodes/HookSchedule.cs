/*
 * Keeps the running components in rosters and calls their recurring hooks. A component is enlisted
 * when it starts running and dismissed when it stops. One that overrides OnFirstFrame waits in a
 * roster of its own until RunFirstFrames moves it on, so that hook comes before its recurring
 * ones. Which hooks a type overrides is found by reflection once and cached.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace BrindleDash.Engine;

/// <summary>The running components, listed only under the recurring hooks that they override, in the order they started.</summary>
internal sealed class HookSchedule
{
    /// <summary>
    /// The position here is the index into _rosters, and Run maps the same hooks to 0, 1 and 2, so
    /// the two must change together.
    /// </summary>
    private static readonly Hook[] Recurring = [Hook.FixedStep, Hook.Frame, Hook.LateFrame];

    private readonly Dictionary<Type, Hook> _overridden = [];
    private readonly Roster<Component> _awaitingFirstFrame = new();
    private readonly Roster<Component>[] _rosters = [new(), new(), new()];
    private readonly Stack<List<Component>> _spareLists = new();

    public void Enlist(Component component, bool needsFirstFrame)
    {
        var hooks = HooksOf(component.GetType());
        if (needsFirstFrame && (hooks & Hook.FirstFrame) != 0)
        {
            _awaitingFirstFrame.Add(component);
            return;
        }

        for (var index = 0; index < Recurring.Length; index++)
        {
            if ((hooks & Recurring[index]) != 0)
            {
                _rosters[index].Add(component);
            }
        }
    }

    public void Dismiss(Component component)
    {
        _awaitingFirstFrame.Remove(component);
        foreach (var roster in _rosters)
        {
            roster.Remove(component);
        }
    }

    /// <summary>What a first-frame hook spawns has its own first frame straight after, and so is never drawn unprepared.</summary>
    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.Count > 0)
        {
            foreach (var component in _awaitingFirstFrame)
            {
                // Moved to the recurring rosters before the hook runs: if the hook disables the
                // component, Dismiss then finds it there and takes it off. Enlisting afterwards
                // would leave a stopped component listed.
                _awaitingFirstFrame.Remove(component);
                Enlist(component, needsFirstFrame: false);
                component.RunFirstFrame();
            }
        }
    }

    public void Run(Hook hook)
    {
        foreach (var component in _rosters[hook switch { Hook.FixedStep => 0, Hook.Frame => 1, _ => 2 }])
        {
            component.Invoke(hook);
        }
    }

    /// <summary>
    /// Spares form a stack because borrowing can nest: a hook that runs while one node refreshes
    /// its activity may switch another node, which borrows a list too.
    /// </summary>
    public List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private Hook HooksOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (!_overridden.TryGetValue(type, out var hooks))
        {
            _overridden[type] = hooks = Discover(type);
        }

        return hooks;
    }

    /// <summary>
    /// A hook counts as overridden when the method found is declared by a type other than
    /// Component. A type that overrides OnFrame and OnFirstFrame gives 16 | 4 = 20.
    /// </summary>
    private static Hook Discover([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) => Recurring.Append(Hook.FirstFrame)
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component))
        .Aggregate(default(Hook), (all, hook) => all | hook);
}
