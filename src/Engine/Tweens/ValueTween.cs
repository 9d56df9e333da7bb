namespace BrindleDash.Engine;

public sealed class ValueTween<T>(TweenTarget target, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T to, float duration)
    : EasedTween(target, duration) where T : struct
{
    private T? _from;
    private T _to = to;
    private Func<T, T>? _destination;

    /// <summary>Jumps to a value at once, and starts from there.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        set(value);
        return this;
    }

    /// <summary>Jumps to the given end at once, and comes back to the present value.</summary>
    public ValueTween<T> Reversed()
    {
        var start = _to;
        _to = get();
        return From(start);
    }

    /// <summary>Works the end out from the starting value, once that is known.</summary>
    public ValueTween<T> Towards(Func<T, T> destination)
    {
        _destination = destination;
        return this;
    }

    protected override void Begin()
    {
        base.Begin();
        _from ??= get();
        _to = _destination?.Invoke(_from.Value) ?? _to;
    }

    protected override void Apply(float progress) => set(mix(_from!.Value, _to, progress));
}
