using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>The base health of the level that the player has reached.</summary>
internal sealed class PresentHealthFormula(IReadOnlyList<LevelDefinition> levels, IntVariable present) : Formula
{
    public override float GetValue(float input) => levels[Math.Clamp(present.Value, 1, levels.Count) - 1].baseHealth;
}
