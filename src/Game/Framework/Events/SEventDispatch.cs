namespace BrindleDash.Game.Framework;

/// <summary>Base of a service's listeners. An event with arguments goes only to the callbacks that take them, one without only to the others.</summary>
public class SEventDispatch<TEventType> : ISRemoveAbleContainer where TEventType : notnull
{
    private readonly SLockList<TEventType, Action> items = new();
    private readonly SLockList<TEventType, Action<object?[]>> itemsArgs = new();

    public virtual void Add(object objKey, TEventType eventType, Action callback) => items.Add(objKey, eventType, callback);

    public virtual void Add(object objKey, TEventType eventType, Action<object?[]> callback) => itemsArgs.Add(objKey, eventType, callback);

    public virtual void Remove(object objKey)
    {
        items.Remove(objKey);
        itemsArgs.Remove(objKey);
    }

    public virtual void EmitEvent(TEventType eventType, params object?[]? args)
    {
        if (args is { Length: > 0 })
        {
            foreach (var callback in itemsArgs[eventType])
            {
                callback(args);
            }

            return;
        }

        foreach (var callback in items[eventType])
        {
            callback();
        }
    }
}
