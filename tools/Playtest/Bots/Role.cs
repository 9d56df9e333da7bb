namespace BrindleDash.Playtest;

/// <summary>What something on the field means to a player. Most enemies are both a threat and a target.</summary>
[Flags]
public enum Role
{
    None = 0,
    Threat = 1,
    Target = 2,
    Pickup = 4,

    /// <summary>Better kept out of, though it does not hurt.</summary>
    Snare = 8,
}
