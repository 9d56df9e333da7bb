namespace BrindleDash.Game.Framework;

/// <summary>
/// Callbacks by event and by owner, which may come and go while an event is being delivered. One whose owner has left is
/// skipped; one that is added meanwhile is still called, unless the last callback is already running.
/// </summary>
public sealed class SLockList<TEventType, TAction> : ISRemoveAbleContainer where TEventType : notnull where TAction : Delegate
{
    private readonly Dictionary<TEventType, EventLinkList> _callbackLinkList = [];
    private readonly Dictionary<object, List<EventNode>> _items = [];
    private readonly List<(TEventType EventType, Action<TAction> Action)> _delayEventList = [];

    /// <summary>The callbacks of an event, in the order they were added. Their list is locked while a loop runs over them.</summary>
    public IterList this[TEventType eventType] => new(this, _callbackLinkList.GetValueOrDefault(eventType));

    public void Add(object objKey, TEventType eventType, TAction callback)
    {
        var list = _callbackLinkList.GetValueOrDefault(eventType) ?? (_callbackLinkList[eventType] = new EventLinkList());
        var owned = _items.GetValueOrDefault(objKey) ?? (_items[objKey] = []);
        owned.Add(list.AddNode(callback));
    }

    public void Remove(object objKey)
    {
        if (_items.Remove(objKey, out var owned))
        {
            owned.ForEach(node => node.List.RemoveNode(node));
        }
    }

    /// <summary>Hands each callback of an event to an action. During a delivery of the same event, this waits for its end.</summary>
    public void Call(TEventType eventType, Action<TAction> action)
    {
        if (IsLocked(eventType))
        {
            _delayEventList.Add((eventType, action));
            return;
        }

        foreach (var callback in this[eventType])
        {
            action(callback);
        }
    }

    /// <summary>Runs the held calls whose list is free again, in the order they were issued.</summary>
    public void CheckDelayEvent()
    {
        while (_delayEventList.Count > 0 && _delayEventList.FindIndex(held => !IsLocked(held.EventType)) is >= 0 and var index)
        {
            var (eventType, action) = _delayEventList[index];
            _delayEventList.RemoveAt(index);
            Call(eventType, action);
        }
    }

    private bool IsLocked(TEventType eventType) => _callbackLinkList.GetValueOrDefault(eventType) is { Deliveries: > 0 };

    public struct IterList : IDisposable
    {
        private readonly SLockList<TEventType, TAction> _store;
        private readonly EventLinkList? _owner;
        private EventNode? _node;

        internal IterList(SLockList<TEventType, TAction> store, EventLinkList? owner) => (_store, _owner) = (store, owner);

        public TAction Current { get; private set; } = null!;

        public readonly IterList GetEnumerator()
        {
            _owner?.Deliveries += 1;
            return this with { _node = _owner?.Head };
        }

        public bool MoveNext()
        {
            while (_node is { } node)
            {
                _node = node.Next;
                if (node.Callback is { } callback)
                {
                    Current = callback;
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _node = _owner?.Head;

        public readonly void Dispose()
        {
            _owner?.Deliveries -= 1;
            _store.CheckDelayEvent();
        }
    }

    internal sealed class EventNode(EventLinkList list)
    {
        public EventLinkList List { get; } = list;
        public EventNode? Previous { get; set; }
        public EventNode? Next { get; set; }
        public TAction? Callback { get; set; }
    }

    internal sealed class EventLinkList
    {
        private EventNode? _tail;

        public EventNode? Head { get; private set; }

        /// <summary>The loops that are running over this list. It is locked while there is one.</summary>
        public int Deliveries { get; set; }

        public EventNode AddNode(TAction callback)
        {
            var node = new EventNode(this) { Callback = callback, Previous = _tail };
            _tail?.Next = node;
            Head ??= node;
            return _tail = node;
        }

        // The node keeps its own links, so that a delivery that stands on it can move on.
        public void RemoveNode(EventNode node)
        {
            node.Previous?.Next = node.Next;
            node.Next?.Previous = node.Previous;
            Head = Head == node ? node.Next : Head;
            _tail = _tail == node ? node.Previous : _tail;
            node.Callback = null;
        }
    }
}
