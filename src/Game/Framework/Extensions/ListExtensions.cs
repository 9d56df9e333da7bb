/*
 * Picks and shuffles with the random source of the current world, so each draw advances the state
 * that its other users share.
 */
namespace BrindleDash.Game.Framework;

public static class ListExtensions
{
    /// <summary>Any one element; the default for an empty list.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : World.Current.Random.Pick(list);

    public static void Shuffle<T>(this IList<T> list)
    {
        // Swaps a random element of the first left places into the last of them, then shrinks that
        // range. Relies on Range leaving out its upper bound.
        for (var left = list.Count; left > 1; left--)
        {
            var drawn = World.Current.Random.Range(0, left);
            (list[drawn], list[left - 1]) = (list[left - 1], list[drawn]);
        }
    }
}
