namespace BrindleDash.Playtest;

/// <param name="Limit">The most that is good enough; null for a figure that only informs.</param>
internal sealed record Reading(string Name, double Value, string Unit, double? Limit = null)
{
    public bool IsMissed => Value > Limit;

    public override string ToString() => $"{Name,-52}{Value,9:0.###} {Unit,-6}{(Limit is null ? "" : $"at most {Limit}")}{(IsMissed ? "  MISSED" : "")}";
}
