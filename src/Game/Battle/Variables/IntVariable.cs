using BrindleDash.Game.Server;

namespace BrindleDash.Game.Battle;

public sealed class IntVariable() : Variable<int>(0, new IntEvent())
{
    /// <summary>The least and the greatest stored value that the game can use. One beyond is loaded as the nearer of them.</summary>
    public int MinValue = int.MinValue;
    public int MaxValue = int.MaxValue;

    /// <summary>The gem count is the one variable that the server keeps a copy of.</summary>
    private bool IsGemCount => prefsName == SGameDataManager.GemKey;

    /// <summary>Stops at the ends of the range, so that a huge balance never turns into a debt.</summary>
    public void ApplyChange(int amount) => SetValue(int.CreateSaturating((long)Value + amount));

    public void ApplyChange(IntVariable amount) => ApplyChange(amount.Value);

    public void SetDefaultValue() => SetValue(DefaultValue);

    public override void Load()
    {
        base.Load();
        if (IsGemCount)
        {
            SGameDataManager.Keep(this);
            Singleton<WebPayManager>.Current?.GetGemNum();
        }
    }

    public override void Save()
    {
        base.Save();
        if (IsGemCount)
        {
            Singleton<WebPayManager>.Current?.SaveGemNum(Value);
        }
    }

    protected override int Read() => Store.GetInt(prefsName, DefaultValue, MinValue, MaxValue);

    protected override void Write() => Store.SetInt(prefsName, Value);
}
