namespace BrindleDash.Game.Battle;

/// <summary>One shared value. Every change is announced and, if the variable is persistent, stored at once.</summary>
public abstract class Variable<T>(T defaultValue, GameEvent<T> channel) : DataAsset
{
    public T DefaultValue = defaultValue;
    public GameEvent<T> onChange = channel;
    public bool isPersistent;
    public string prefsName = "";

    /// <summary>Writing it neither announces nor stores; the game uses <see cref="SetValue(T)"/>.</summary>
    public T Value { get; set; } = defaultValue;

    protected static Preferences Store => World.Current.Preferences;

    public void SetValue(T value)
    {
        Value = value;
        RiseOnChange();
        if (isPersistent)
        {
            Save();
        }
    }

    public void SetValue(Variable<T> other) => SetValue(other.Value);

    public void RiseOnChange() => onChange.Raise(Value);

    public virtual void Load() => Value = Read();

    public virtual void Save()
    {
        Write();
        Store.Flush();
    }

    public void Clear()
    {
        Store.Delete(prefsName);
        Store.Flush();
    }

    protected abstract T Read();

    protected abstract void Write();

    protected override void OnLoaded()
    {
        Value = DefaultValue;
        if (isPersistent)
        {
            Load();
        }
    }
}
