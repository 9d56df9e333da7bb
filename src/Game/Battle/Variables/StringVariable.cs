namespace BrindleDash.Game.Battle;

public sealed class StringVariable() : Variable<string>("", new StringEvent())
{
    protected override string Read() => Store.GetString(prefsName, DefaultValue);

    protected override void Write() => Store.SetString(prefsName, Value);
}
