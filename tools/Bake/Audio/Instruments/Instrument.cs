namespace BrindleDash.Bake.Audio;

/// <summary>Plays one note that is held for <paramref name="seconds"/>. It may ring on for longer.</summary>
internal delegate Signal Instrument(double hertz, double seconds, Noise noise);
