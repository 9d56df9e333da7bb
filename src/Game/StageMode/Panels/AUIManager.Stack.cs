using System.Collections;

namespace BrindleDash.Game.StageMode;

public abstract partial class AUIManager
{
    /// <summary>A stack from whose middle items can be taken. It is listed from the bottom, and an empty one pops null.</summary>
    public sealed class Stack<T>() : IReadOnlyList<T>
        where T : class
    {
        private readonly List<T> _items = [];

        public Stack(Stack<T> other)
            : this() => _items.AddRange(other);

        public int Count => _items.Count;

        public T this[int index] => _items[index];

        public void Push(T item) => _items.Add(item);

        public T? Peek() => _items.LastOrDefault();

        public T? Pop()
        {
            var top = Peek();
            if (top is not null)
            {
                _items.RemoveAt(Count - 1);
            }

            return top;
        }

        public void Remove(T item) => _items.Remove(item);

        public void Clear() => _items.Clear();

        public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
