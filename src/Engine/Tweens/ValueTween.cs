namespace BrindleDash.Engine;

public sealed class ValueTween<T>(TweenTarget target, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T to, float duration)
    : EasedTween(target, duration) where T : struct
{
    private readonly T _end = to;
    private T? _from;
    private T _to = to;
    private T? _start;
    private bool _isReversed;
    private Func<T, T>? _destination;

    /// <summary>Jumps to a value at once, and starts from there.</summary>
    public ValueTween<T> From(T value)
    {
        _from = _start = value;
        set(value);
        return this;
    }

    /// <summary>Jumps to the given end at once, and comes back to the present value.</summary>
    public ValueTween<T> Reversed()
    {
        _isReversed = true;
        _to = get();
        return From(_end);
    }

    /// <summary>Works the end out from the starting value, once that is known.</summary>
    public ValueTween<T> Towards(Func<T, T> destination)
    {
        _destination = destination;
        return this;
    }

    internal override void Forget()
    {
        base.Forget();
        (_from, _to) = (null, _isReversed ? get() : _end);
        if (_start is { } start)
        {
            From(start);
        }
    }

    protected override void Begin()
    {
        base.Begin();
        _from ??= get();
        _to = _destination?.Invoke(_from.Value) ?? _to;
    }

    protected override void Apply(float progress) => set(mix(_from!.Value, _to, progress));
}
