namespace BrindleDash.Game.Battle;

public sealed class IntVariable() : Variable<int>(0, new IntEvent())
{
    /// <summary>Stops at the ends of the range, so that a huge balance never turns into a debt.</summary>
    public void ApplyChange(int amount) => SetValue(int.CreateSaturating((long)Value + amount));

    public void ApplyChange(IntVariable amount) => ApplyChange(amount.Value);

    public void SetDefaultValue() => SetValue(DefaultValue);

    protected override int Read() => Store.GetInt(prefsName, DefaultValue);

    protected override void Write() => Store.SetInt(prefsName, Value);
}
