namespace BrindleDash.Engine;

/// <summary>A condition on an animator's parameter. Naming a parameter in one declares it.</summary>
public sealed record When(string Parameter, ParameterKind Kind, Func<float, bool> Holds)
{
    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string name) => new(name, ParameterKind.Trigger, value => value != 0);

    public static When Bool(string name, bool wanted = true) => new(name, ParameterKind.Bool, value => value != 0 == wanted);

    public static When Int(string name, int wanted) => new(name, ParameterKind.Int, value => value == wanted);

    public static When IntIsNot(string name, int unwanted) => new(name, ParameterKind.Int, value => value != unwanted);

    public static When Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static When Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);
}
