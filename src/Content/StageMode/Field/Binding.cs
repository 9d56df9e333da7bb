namespace BrindleDash.Content.StageMode;

/// <summary>Lets a scene or a page hang a little wiring of its own on a node.</summary>
internal sealed class Binding : Component
{
    /// <summary>Runs each time the node is activated.</summary>
    public Action? Shown { get; init; }

    /// <summary>Runs late in every frame, also while time stands still.</summary>
    public Action? EachFrame { get; init; }

    public Action<Trigger>? Touched { get; init; }

    public Action? Destroyed { get; init; }

    protected override void OnEnabled() => Shown?.Invoke();

    protected override void OnLateFrame() => EachFrame?.Invoke();

    protected override void OnContactEnter(Trigger other) => Touched?.Invoke(other);

    protected override void OnDestroyed() => Destroyed?.Invoke();
}
