using System.Collections.ObjectModel;

namespace BrindleDash.Game.Battle;

/// <summary>The operations with which a scene answers a channel that carries a value, in the order in which they run.</summary>
public class EventResponse<T> : Collection<Action<T>>
{
    public void Invoke(T item)
    {
        for (var index = 0; index < Count; index++)
        {
            this[index](item);
        }
    }
}
