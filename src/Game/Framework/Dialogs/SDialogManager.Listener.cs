namespace BrindleDash.Game.Framework;

public sealed partial class SDialogManager
{
    public enum EventType
    {
        OnDialogOpen = 0,
        OnDialogClose = 1,
    }

    /// <summary>Tells the class of each dialog whose page has been shown, and of each whose close has ended.</summary>
    public sealed class Listener : ISRemoveAbleContainer
    {
        private readonly SLockList<EventType, Action<Type>> _items = new();

        public void OnDialogOpen(object objKey, Action<Type> callback) => _items.Add(objKey, EventType.OnDialogOpen, callback);

        public void OnDialogClose(object objKey, Action<Type> callback) => _items.Add(objKey, EventType.OnDialogClose, callback);

        public void Remove(object objKey) => _items.Remove(objKey);

        public void EmitEvent(EventType eventType, Type dialogType)
        {
            foreach (var callback in _items[eventType])
            {
                callback(dialogType);
            }
        }
    }
}
