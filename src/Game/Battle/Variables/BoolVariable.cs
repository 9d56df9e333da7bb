/*
 * Keeps its flag in the store as 1 or 0; any other stored number reads as false.
 */
namespace BrindleDash.Game.Battle;

public sealed class BoolVariable() : Variable<bool>(false, new BoolEvent())
{
    protected override bool Read() => Store.GetInt(prefsName, DefaultValue ? 1 : 0) == 1;

    protected override void Write() => Store.SetInt(prefsName, Value ? 1 : 0);
}
