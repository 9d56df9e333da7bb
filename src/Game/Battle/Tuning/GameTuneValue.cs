namespace BrindleDash.Game.Battle;

/// <summary>A balancing value that a tuning question may overwrite with a text.</summary>
public abstract class GameTuneValue : DataAsset
{
    public string? value;

    public abstract void UpdateCachedValue();
}

public abstract class GameTuneValue<T>(T defaultValue) : GameTuneValue
{
    public T defaultValue = defaultValue;
    public T cachedValue = defaultValue;

    public T GetValue() => cachedValue;

    protected override void OnLoaded() => cachedValue = defaultValue;
}
