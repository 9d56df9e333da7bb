/*
 * Treats a null sequence as empty and reads at most one element.
 */
using System.Diagnostics.CodeAnalysis;

namespace BrindleDash.Game.Framework;

public static class Extensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence is null || !sequence.Any();
}
