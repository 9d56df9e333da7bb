namespace BrindleDash.Bake.Audio;

/// <summary>A note of a tune, with its place and length in steps. A <paramref name="Force"/> of 1 is the player's full level.</summary>
internal readonly record struct Note(Player Player, int Pitch, double Start, double Length, double Force);
