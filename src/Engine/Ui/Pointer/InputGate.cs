namespace BrindleDash.Engine;

/// <summary>Switches the pointer for a whole subtree. Its group alpha is <see cref="Node.Opacity"/>; at 0 nothing in it can be hit.</summary>
public sealed class InputGate : Component
{
    /// <summary>When false, the pointer passes through everything below as if it were not there.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls below still stop the pointer but do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    internal static bool Admits(Node? node) =>
        node is null || (node.Find<InputGate>() is not { IsRunning: true, IsInteractable: false } && Admits(node.Parent));
}
