namespace BrindleDash.Bake.Art;

/// <summary>The heads that clips swap between.</summary>
internal enum Mood
{
    Calm,
    Roar,
    Hit,
}
