/*
 * Turns a list of weights into a random index, each entry being as likely as its share of the sum.
 */
namespace BrindleDash.Game.StageMode;

internal static class WeightedPick
{
    /// <summary>The first entry wins when no weight is positive.</summary>
    public static int Index(int[] weights)
    {
        var roll = weights.Length > 1 ? World.Current.Random.Range(0, weights.Sum()) : 0;
        for (var index = 0; index < weights.Length; index++)
        {
            // With weights [3, 1], rolls 0 to 2 drop below zero at index 0, and roll 3 reaches 0
            // there and -1 at index 1.
            roll -= weights[index];
            if (roll < 0)
            {
                return index;
            }
        }

        return 0;
    }
}
