namespace BrindleDash.Game.Framework;

/// <summary>
/// A stack of spare objects that makes new ones when it runs dry: by <see cref="CreateFunction"/>, or else by copying
/// <see cref="Blueprint"/>, a node or a component that a template built. It knows only its spares, not what is in use.
/// </summary>
public sealed class SimplePool<T>(Func<T?, T?>? createFunction = null, Action<T>? onPush = null, Action<T>? onPop = null) where T : class
{
    private readonly Stack<T> pool = new();

    public SimplePool(T? blueprint, Func<T?, T?>? createFunction = null, Action<T>? onPush = null, Action<T>? onPop = null)
        : this(createFunction, onPush, onPop) => Blueprint = blueprint;

    public T? Blueprint { get; set; }
    public Func<T?, T?>? CreateFunction { get; set; } = createFunction;
    public Action<T>? OnPush { get; set; } = onPush;
    public Action<T>? OnPop { get; set; } = onPop;

    public bool Populate(int count) => Populate(Blueprint, count);

    /// <summary>False when not even one object could be made.</summary>
    public bool Populate(T? blueprint, int count)
    {
        for (var made = 0; made < count; made++)
        {
            var spare = NewObject(blueprint);
            if (spare is null && made == 0)
            {
                return false;
            }

            Push(spare);
        }

        return true;
    }

    /// <summary>Null only when there is no spare and no way to make one.</summary>
    public T? Pop()
    {
        var item = TakeSpare() ?? NewObject(Blueprint);
        if (item is not null)
        {
            OnPop?.Invoke(item);
        }

        return item;
    }

    public T?[] Pop(int count) => [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Pop())];

    public void Push(T? item)
    {
        if (item is not null && IsAlive(item))
        {
            OnPush?.Invoke(item);
            pool.Push(item);
        }
    }

    public void Push(IEnumerable<T?> items)
    {
        foreach (var item in items)
        {
            Push(item);
        }
    }

    public void Clear(bool destroyObjects = true)
    {
        while (pool.TryPop(out var spare))
        {
            if (destroyObjects)
            {
                (spare as Node ?? (spare as Component)?.Node)?.Destroy();
            }
        }
    }

    public T? NewObject(T? blueprint) => CreateFunction is { } create ? create(blueprint) : blueprint switch
    {
        Node node => node.Copy() as T,
        Component component => component.Node.Copy().Find<T>(),
        _ => null,
    };

    private static bool IsAlive(T item) => item is not (Node { IsAlive: false } or Component { IsAlive: false });

    // Spares die with their scene, while the pool lives on.
    private T? TakeSpare()
    {
        while (pool.TryPop(out var spare))
        {
            if (IsAlive(spare))
            {
                return spare;
            }
        }

        return null;
    }
}
