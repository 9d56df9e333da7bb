/*
 * Ignores the input and takes the highest fullUpgrade level among the characters unlocked at the
 * player's current level; with none unlocked the result is 0.
 */
namespace BrindleDash.Game.Battle;

/// <summary>The level of the best hero that the player owns.</summary>
public sealed class MaxUpgradeLevelFormula : Formula
{
    /// <summary>
    /// Must be assigned before GetValue is called.
    /// </summary>
    public AppData appData = null!;

    public override float GetValue(float input)
    {
        var best = 0;
        foreach (var hero in appData.assets.characters)
        {
            if (appData.IsCharacterUnlocked(appData.data.currentLevel.Value, hero))
            {
                best = Math.Max(best, hero.fullUpgrade.currentLevel);
            }
        }

        return best;
    }
}
