/*
 * Turns a number into another; the input is a level or, under accumulation, the running value.
 */
namespace BrindleDash.Game.Battle;

public abstract class Formula : DataAsset
{
    public abstract float GetValue(float input);
}
