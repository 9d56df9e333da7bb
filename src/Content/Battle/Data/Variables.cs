using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Makes variables and takes them into the current world.</summary>
public static class Variables
{
    public static IntVariable Stored(string key, int initial) => Stored(new IntVariable(), key, initial);

    public static FloatVariable Stored(string key, float initial) => Stored(new FloatVariable(), key, initial);

    public static BoolVariable Stored(string key, bool initial) => Stored(new BoolVariable(), key, initial);

    public static StringVariable StoredDate(string key) => Stored(new StringVariable(), key, "");

    /// <summary>Starts afresh at every launch.</summary>
    public static IntVariable Passing(string name, int initial) => new IntVariable { Name = name, DefaultValue = initial }.Loaded();

    public static FloatVariable Passing(string name, float initial) => new FloatVariable { Name = name, DefaultValue = initial }.Loaded();

    /// <summary>Runs a finished asset's load hook.</summary>
    public static T Loaded<T>(this T asset)
        where T : DataAsset => World.Current.Resources.Adopt(asset);

    private static TVariable Stored<TVariable, T>(TVariable variable, string key, T initial)
        where TVariable : Variable<T>
    {
        (variable.Name, variable.prefsName, variable.isPersistent, variable.DefaultValue) = (key, key, true, initial);
        return variable.Loaded();
    }
}
