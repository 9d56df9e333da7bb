namespace BrindleDash.Game.Framework;

/// <summary>Passes the contacts of its node on to other nodes, and up through everything above them.</summary>
public sealed class CollisionEventDispatch : Component
{
    public List<Node> listeners = [];

    private bool _isForwarding;

    protected override void OnContactEnter(Trigger other) => Forward(ContactPhase.Enter, other);

    protected override void OnContactStay(Trigger other) => Forward(ContactPhase.Stay, other);

    protected override void OnContactExit(Trigger other) => Forward(ContactPhase.Exit, other);

    private void Forward(ContactPhase phase, Trigger other)
    {
        // The way up from a listener below this node leads back here.
        if (_isForwarding)
        {
            return;
        }

        _isForwarding = true;
        foreach (var listener in listeners.ToArray())
        {
            for (var node = listener; node is not null; node = node.Parent)
            {
                Physics.Forward(node, phase, other);
            }
        }

        _isForwarding = false;
    }
}
