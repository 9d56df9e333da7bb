using BrindleDash.Game.Battle;

namespace BrindleDash.Content.Battle;

/// <summary>Makes variables and takes them into the current world.</summary>
public static class Variables
{
    /// <summary>A stored value from min to max; one beyond is loaded as the nearer of them.</summary>
    public static IntVariable Stored(string key, int initial, int min = int.MinValue, int max = int.MaxValue) =>
        Stored(new IntVariable { MinValue = min, MaxValue = max }, key, initial);

    public static FloatVariable Stored(string key, float initial, float min = float.NegativeInfinity, float max = float.PositiveInfinity) =>
        Stored(new FloatVariable { MinValue = min, MaxValue = max }, key, initial);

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
