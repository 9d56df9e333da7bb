namespace BrindleDash.Engine;

/// <summary>Progress that was found damaged at the start and kept aside, never deleted. What it was is said as the player would say it.</summary>
public sealed record KeptAside(string What, string Path);
