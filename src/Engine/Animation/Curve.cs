/*
 * Computes a value for any moment from keys sorted by time. The factories and Repeating all go
 * through the private constructor, whose check lets At rely on at least one key and ascending
 * times. The key array is kept as passed and shared by Repeating, so changing it afterwards would
 * bypass that check.
 */
namespace BrindleDash.Engine;

/// <summary>A value keyed over time. Outside its keys it holds the nearest one, unless it repeats.</summary>
public sealed class Curve
{
    private readonly Keyframe[] _keys;
    private readonly Ease _ease;
    private readonly bool _repeats;

    private Curve(Keyframe[] keys, Ease ease, bool repeats = false)
    {
        // Equal times pass, since two keys at one moment make a jump.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new ArgumentException("A curve needs at least one key, and its keys in order of time.", nameof(keys));
        }

        (_keys, _ease, _repeats) = (keys, ease, repeats);
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params Keyframe[] keys) => new(keys, Ease.Linear);

    public static Curve Smooth(params Keyframe[] keys) => new(keys, Ease.InOutSine);

    public static Curve Stepped(params Keyframe[] keys) => new(keys, Ease.Step);

    public static implicit operator Curve(float value) => Constant(value);

    /// <summary>The same curve, starting over after its last key.</summary>
    public Curve Repeating() => new(_keys, _ease, repeats: true);

    public float At(float time)
    {
        var (start, span) = (_keys[0].Time, _keys[^1].Time - _keys[0].Time);
        if (_repeats && span > 0)
        {
            // Moves the time by whole spans into the keyed range, also from before the first key.
            // With keys from 1 to 3, time 6 becomes 6 - 2 * 2 = 2.
            time -= span * MathF.Floor((time - start) / span);
        }

        for (var index = 1; index < _keys.Length; index++)
        {
            ref readonly var next = ref _keys[index];
            // Strictly less, so a moment that two keys share takes the later key's value.
            if (time < next.Time)
            {
                ref readonly var last = ref _keys[index - 1];
                return float.Lerp(last.Value, next.Value, (next.Ease ?? _ease).At((time - last.Time) / (next.Time - last.Time)));
            }
        }

        return _keys[^1].Value;
    }
}
