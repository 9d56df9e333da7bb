namespace BrindleDash.Engine;

/// <summary>A baked sound of <paramref name="Length"/> seconds. Tunes are long, so they are streamed and never cut for an effect.</summary>
public sealed record Sound(string Name, float Length, bool IsTune = false);
