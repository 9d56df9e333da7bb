/*
 * Turns collections into text for display, reads loosely typed argument arrays and compares or
 * searches simple values. TryGetArgs is the involved one: each refusal goes through its local
 * Refuse, which traces the reason and returns the caller's default.
 */
namespace BrindleDash.Game.Framework;

public static partial class Util
{
    /// <summary>
    /// Null gives "null" and an empty sequence "[]", so the two stay distinct.
    /// </summary>
    public static string ListToStr<T>(IEnumerable<T>? values) => values is null ? "null" : $"[{string.Join(",", values)}]";

    /// <summary>One column of a table.</summary>
    public static string List2ToStr<T>(T[][]? values, int index) =>
        values is null ? "null" : $"[{string.Join(", ", values.Select(row => row[index]))}]";

    public static void Shuffle<T>(IList<T> list) => list.Shuffle();

    /// <summary>One of an argument array's elements. Never fails: whatever is wrong, the default is the answer.</summary>
    public static T? TryGetArgs<T>(object?[]? args, int index, T? defaultValue = default)
    {
        if (args is null or [])
        {
            return Refuse("args is null!!! ");
        }

        if (index < 0 || index >= args.Length)
        {
            return Refuse($"error index!!! args Length={args.Length}");
        }

        // A null element gives the type's own default, not defaultValue, and is not traced.
        // Nothing is converted: a boxed int asked for as long is refused.
        return args[index] switch
        {
            null => default,
            T value => value,
            var other => Refuse($" args={other} >>> [{other.GetType().Name}] can not convert to [{defaultValue?.GetType().Name}]"),
        };

        T? Refuse(string reason)
        {
            Trace($"GetArgsException on getting index={index} >>>{reason}");
            return defaultValue;
        }
    }

    public static bool HasArrayKey<T>(T[] arr, T cashIndex) => Array.IndexOf(arr, cashIndex) >= 0;

    /// <summary>
    /// Two nulls are equal; the ordinal comparison does not depend on the player's culture.
    /// </summary>
    public static bool EqualsIgnoreCase(string? first, string? second) => string.Equals(first, second, StringComparison.OrdinalIgnoreCase);
}
