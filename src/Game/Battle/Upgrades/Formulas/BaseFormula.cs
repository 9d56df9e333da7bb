/*
 * Ignores the input, so under accumulation it restarts the running value.
 */
namespace BrindleDash.Game.Battle;

public sealed class BaseFormula(float value) : Formula
{
    public override float GetValue(float input) => value;
}
