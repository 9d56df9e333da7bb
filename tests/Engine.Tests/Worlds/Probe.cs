/*
 * A component for tests that records its engine hooks, in the order they come, in a list owned by
 * the caller. Probes may share a list, and their names then tell the entries apart.
 */
namespace BrindleDash.Engine.Tests;

/// <summary>Writes down the hooks that it hears, and can act in each frame.</summary>
internal sealed class Probe(List<string> heard, string name = "") : Component
{
    public Action<Probe>? EachFrame { get; init; }
    public Action<Probe>? AtContact { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame()
    {
        Note("frame");
        // Runs after the note, so the frame is recorded even if the action throws.
        EachFrame?.Invoke(this);
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnContactEnter(Trigger other)
    {
        Note($"enter {other.Node.Name}");
        AtContact?.Invoke(this);
    }

    protected override void OnContactStay(Trigger other) => Note($"stay {other.Node.Name}");

    protected override void OnContactExit(Trigger other) => Note($"exit {other.Node.Name}");

    /// <summary>
    /// Trimming lets a probe without a name write just "frame".
    /// </summary>
    private void Note(string hook) => heard.Add($"{name} {hook}".Trim());
}
