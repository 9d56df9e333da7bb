namespace BrindleDash.Engine;

/// <param name="From">Null for any state.</param>
internal sealed record Transition(string? From, string To, When[] Conditions)
{
    public bool IsTriggered { get; } = Conditions.Any(condition => condition.Kind == ParameterKind.Trigger);
}
