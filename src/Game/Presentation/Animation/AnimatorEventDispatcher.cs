namespace BrindleDash.Game.Presentation;

/// <summary>Lets code answer the numbered events of the clips that play on its node.</summary>
public sealed class AnimatorEventDispatcher : Component, IClipEventReceiver
{
    private readonly Dictionary<int, Action?> m_animationEvents = [];
    private int eventIndex;

    /// <summary>The indices that a handler waits on.</summary>
    public IEnumerable<int> Bound => m_animationEvents.Where(slot => slot.Value is not null).Select(slot => slot.Key).Order();

    public void Bind(int index, Action callback) => m_animationEvents[index] = callback;

    /// <summary>Empties the slot, whatever it holds. The slot keeps its turn in <see cref="EventDispatch"/>.</summary>
    public void Unbind(int index, Action? callback = null) => m_animationEvents[index] = null;

    /// <summary>Fires the slots in turn, one for each call.</summary>
    public void EventDispatch()
    {
        EventDispatchIndex(eventIndex);
        if (m_animationEvents.Count > 0)
        {
            eventIndex = (eventIndex + 1) % m_animationEvents.Count;
        }
    }

    public void EventDispatchIndex(int index) => m_animationEvents.GetValueOrDefault(index)?.Invoke();

    /// <summary>
    /// Back to the slots of a fresh copy, each with this copy's own handler, which its recipe bound to its own parts; what was bound since is
    /// dropped. A slot that the two fill with different handlers cannot be told apart, and keeps the copy from being reused.
    /// </summary>
    protected override bool Rewind(Component fresh)
    {
        var dispatcher = (AnimatorEventDispatcher)fresh;
        foreach (var (index, callback) in dispatcher.m_animationEvents)
        {
            if (m_animationEvents.GetValueOrDefault(index)?.Method != callback?.Method)
            {
                return false;
            }
        }

        foreach (var index in m_animationEvents.Keys)
        {
            if (!dispatcher.m_animationEvents.ContainsKey(index))
            {
                m_animationEvents.Remove(index);
            }
        }

        eventIndex = dispatcher.eventIndex;
        return true;
    }

    void IClipEventReceiver.OnClipEvent(int index) => EventDispatchIndex(index);
}
