namespace BrindleDash.Playtest;

/// <summary>The limits under which a <see cref="Bot"/> plays.</summary>
/// <param name="ReactionSeconds">How old the picture is that it acts on. It does carry what it saw forward in its head.</param>
/// <param name="PointerSpeed">World units a second; the field is 9 wide.</param>
/// <param name="Wobble">How far the pointer strays from where it is meant to be, in world units. The bot does not allow for it.</param>
public sealed record Skill(float ReactionSeconds, float PointerSpeed, float Wobble = 0)
{
    public static Skill Machine { get; } = new(ReactionSeconds: 0, PointerSpeed: 30);

    public static Skill Person { get; } = new(ReactionSeconds: 0.2f, PointerSpeed: 12);

    /// <summary>Holds a finger down and never moves it.</summary>
    public static Skill Statue { get; } = new(ReactionSeconds: 0, PointerSpeed: 0);
}
