/*
 * Adds a fixed value to the input; under accumulation, once per level.
 */
namespace BrindleDash.Game.Battle;

public sealed class AddFormula(float value) : Formula
{
    public override float GetValue(float input) => input + value;
}
