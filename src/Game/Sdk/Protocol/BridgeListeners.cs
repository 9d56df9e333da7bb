using System.Collections.Immutable;

namespace BrindleDash.Game.SdkBridge;

/// <summary>A bridge's listeners of every kind, in the order they were added. One that is added twice is called twice.</summary>
public sealed class BridgeListeners
{
    // Immutable, so that a listener can leave during a call, and a native bridge can call from its own thread.
    private ImmutableList<Delegate> _listeners = [];

    public void Add<TListener>(TListener listener) where TListener : Delegate => _listeners = _listeners.Add(Checked(listener));

    public void Remove<TListener>(TListener listener) where TListener : Delegate => _listeners = _listeners.Remove(Checked(listener));

    public IEnumerable<TListener> Of<TListener>() where TListener : Delegate => _listeners.OfType<TListener>();

    private static Delegate Checked(Delegate listener) => listener.GetType().DeclaringType == typeof(SdkAction)
        ? listener
        : throw new ArgumentException("Name the listener's kind, as in addAction<SdkAction.OnAction>(...).", nameof(listener));
}
